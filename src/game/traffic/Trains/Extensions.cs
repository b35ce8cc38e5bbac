/// <summary>List helpers of the game.</summary>
public static class Extensions
{
    /// <summary>A new, shuffled copy; the given list is left as it is.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyList<T> list) => throw new NotImplementedException();
}
