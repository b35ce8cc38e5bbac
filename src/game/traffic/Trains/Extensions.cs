using System.Linq.Expressions;

/// <summary>List helpers of the game.</summary>
public static class Extensions
{
    /// <summary>
    /// A new, shuffled copy; the given list is left as it is. It decides play, so it draws from
    /// <see cref="Dice.Play"/>.
    /// </summary>
    public static List<T> Shuffle<T>(this IReadOnlyList<T> list)
    {
        List<T> shuffled = [.. list];
        for (int i = 0; i < shuffled.Count; i++)
        {
            int j = Dice.Play.Between(i, shuffled.Count);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }
        return shuffled;
    }

    /// <summary>The name of the member that the expression reads, as in <c>() => train.speed</c>.</summary>
    public static string GetMemberName<T>(Expression<Func<T>> read) =>
        (read.Body is UnaryExpression { Operand: var inner } ? inner : read.Body) is MemberExpression member
            ? member.Member.Name
            : throw new ArgumentException($"{read} does not read a member.", nameof(read));
}
