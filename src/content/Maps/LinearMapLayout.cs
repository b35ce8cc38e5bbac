namespace Ferrovane.Content.Maps;

/// <summary>
/// Where the linear map puts its stations: the tutorial, then the levels one after another along a winding
/// line, and beside the line a depot for each train that the stars unlock, after the level from which its
/// price can first be reached.
/// </summary>
internal static class LinearMapLayout
{
    public const float Spacing = 250;
    private const float Start = 230;
    private const float Amplitude = 125;

    /// <summary>The room that a station takes with its stars, and a depot.</summary>
    public static readonly Vector2 StationSize = new(MapPieces.Badge, MapPieces.Badge + 36);

    public static readonly Vector2 DepotSize = new(190, 128);

    private const float StationDrop = 18;
    private const float LowestDepot = -235;
    private const float HighestDepot = 175;

    public static float Length => Start + Spacing * MapLevels.Count + 250;

    public static Vector2 Tutorial => new(Start, Wave(0));

    public static TrackPath Track { get; } =
        new([Tutorial, .. Enumerable.Range(1, MapLevels.Count).Select(Level)], Length);

    /// <param name="number">From 1.</param>
    public static Vector2 Level(int number) => new(Start + Spacing * number, Wave(number));

    /// <summary>The first level after which this many stars can have been won.</summary>
    public static int LevelReaching(int stars) => Math.Clamp((stars + 2) / 3, 1, MapLevels.Count - 1);

    /// <summary>Between a level and the next, where it stands furthest from both stations and from the line.</summary>
    public static Vector2 Depot(int afterLevel)
    {
        var (before, after) = (Level(afterLevel), Level(afterLevel + 1));
        var best = (At: (before + after) / 2, Room: float.MinValue);
        for (float x = before.X + 40; x <= after.X - 40; x += 10)
        {
            for (float y = LowestDepot; y <= HighestDepot; y += 5)
            {
                var at = new Vector2(x, y);
                float room = MathF.Min(Gap(at, before), Gap(at, after));
                room = MathF.Min(room, Track.DistanceTo(at) - DepotSize.Y / 2 - 20);
                if (room > best.Room)
                    best = (at, room);
            }
        }
        return best.At;
    }

    /// <summary>How far apart a depot and a station stand, edge to edge; below 0 they overlap.</summary>
    private static float Gap(Vector2 depot, Vector2 station)
    {
        var middle = station - new Vector2(0, StationDrop);
        var apart = Vector2.Abs(depot - middle) - (DepotSize + StationSize) / 2;
        return MathF.Max(apart.X, apart.Y);
    }

    // Irregular, so that the line does not look drawn with a ruler.
    private static float Wave(int station) =>
        Amplitude * (0.8f * MathF.Sin(station * 1.15f + 0.5f) + 0.2f * MathF.Sin(station * 2.7f));
}
