/*
 * Makes random choices and shuffles with the shared dice as the source of chance. A pick with a
 * condition runs through GetRandomIndex, which begins at a random place and walks round the list
 * once; the search among children uses the same walk and captures what its selector returned. Both
 * Shuffle overloads end in ShuffleThis, which reorders the list it is given.
 */
namespace Tovra;

public static partial class Utils
{
    public static bool RandomBool() => Dice.Play.Fraction() > 0.5f;

    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetRandomElement(Enum.GetValues<T>());

    /// <summary>The list must not be empty.</summary>
    public static T GetRandomElement<T>(IReadOnlyList<T> list) => Dice.Play.Pick(list);

    /// <inheritdoc cref="GetRandomIndex"/>
    public static T GetRandomElement<T>(IReadOnlyList<T> list, Predicate<T> predicate) =>
        list[GetRandomIndex(list, predicate)];

    /// <summary>The first thing that the selector finds in the children, going round from a random one.</summary>
    public static T? GetRandomElement<T>(Transform container, Func<Transform, T?> selector)
    {
        var children = container.Object.Children;
        T? found = default;
        // GetRandomIndex throws on an empty list, so a container without children skips it and
        // yields the default.
        if (children.Count > 0)
            GetRandomIndex(children, child => (found = selector(child.Transform)) is not null);
        return found;
    }

    /// <summary>The first match, going round from a random place; that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");
        int start = Dice.Play.Between(0, list.Count);
        for (int step = 0; step < list.Count; step++)
        {
            // Wraps past the end: with five items and a start of 3 the order is 3, 4, 0, 1, 2. If
            // just 0 and 1 match, 0 wins from four of the five starts, so matches are not equally
            // likely.
            int index = (start + step) % list.Count;
            if (predicate(list[index]))
                return index;
        }
        return start;
    }

    public static List<T> Shuffle<T>(List<T> list, bool create_copy = false)
    {
        var shuffled = create_copy ? CopyList(list) : list;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static T[] Shuffle<T>(T[] array, bool create_copy = false)
    {
        var shuffled = create_copy ? CopyArray(array) : array;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static void ShuffleThis<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive; last + 1 lets an item stay in its place, which a fair
            // shuffle needs.
            int other = Dice.Play.Between(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
