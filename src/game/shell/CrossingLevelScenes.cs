namespace Tovra;

/// <summary>
/// The crossing levels are the "Level_N_EMHI" members of <see cref="Scenes"/>, from level 1 up to the first
/// number without one: a new member is all that the maps, the screens that stay awake and the tools need.
/// </summary>
public static class CrossingLevelScenes
{
    public static int Count { get; } = CountMembers();

    public static Scenes Of(int level) => Enum.Parse<Scenes>(NameOf(level));

    public static string NameOf(int level) => $"Level_{level}_EMHI";

    private static int CountMembers()
    {
        int count = 0;
        while (Enum.IsDefined(typeof(Scenes), NameOf(count + 1)))
            count++;
        return count;
    }
}
