namespace Tovra;

public static partial class Utils
{
    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(IEnumerable<T> collection) => [.. collection];

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    /// <summary>An index outside the array gives a plain copy.</summary>
    public static T[] CopyAndRemoveAt<T>(T[] array, int index) => [.. array.Where((_, at) => at != index)];

    /// <summary>Adds the member's name.</summary>
    public static void Add<T>(this ISet<string> set, T enumValue)
        where T : struct, Enum => set.Add(enumValue.ToString());
}
