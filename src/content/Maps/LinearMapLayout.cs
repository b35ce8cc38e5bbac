namespace Ferrovane.Content.Maps;

/// <summary>
/// Where the linear map puts its stations: the tutorial, then the levels one after another along a winding
/// line, and beside the line a depot for each train that the stars unlock, after the level from which its
/// price can first be reached.
/// </summary>
internal static class LinearMapLayout
{
    public const float Spacing = 220;
    private const float Start = 230;
    private const float Amplitude = 140;

    /// <summary>How far from the line a depot stands, and the furthest from the middle that it may.</summary>
    private const float DepotSetback = 185;

    private const float DepotReach = 200;

    public static float Length => Start + Spacing * MapLevels.Count + 250;

    public static Vector2 Tutorial => new(Start, Wave(0));

    public static TrackPath Track { get; } =
        new([Tutorial, .. Enumerable.Range(1, MapLevels.Count).Select(Level)], Length);

    /// <param name="number">From 1.</param>
    public static Vector2 Level(int number) => new(Start + Spacing * number, Wave(number));

    /// <summary>The first level after which this many stars can have been won.</summary>
    public static int LevelReaching(int stars) => Math.Clamp((stars + 2) / 3, 1, MapLevels.Count - 1);

    /// <summary>Half way between a level and the next, on the side of the line away from its bend.</summary>
    public static Vector2 Depot(int afterLevel)
    {
        float x = Start + Spacing * (afterLevel + 0.5f);
        float line = Track.HeightAt(x);
        float y = line >= 0 ? line - DepotSetback : line + DepotSetback;
        return new(x, Math.Clamp(y, -DepotReach, DepotReach));
    }

    // Irregular, so that the line does not look drawn with a ruler.
    private static float Wave(int station) =>
        Amplitude * (0.8f * MathF.Sin(station * 1.15f + 0.5f) + 0.2f * MathF.Sin(station * 2.7f));
}
