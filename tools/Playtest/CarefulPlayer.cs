namespace Ferrovane.Tools.Playtest;

/// <summary>
/// Shuts a crossing while a hint on its line says that a train is coming or a train is in view near it, and opens
/// it again once the line is clear, like an attentive person with an ordinary reaction time. A hint warns every
/// crossing of the line that it stands by, as anyone can see who follows the drawn rails.
/// </summary>
internal sealed class CarefulPlayer() : Player(Reaction)
{
    public const float Reaction = 0.4f;

    /// <summary>
    /// Metres from a line within which a barrier belongs to one of its crossings: the stop line's distance along
    /// the road, the road's half width and, on a double track, the other rails.
    /// </summary>
    private const float OnTheLine = 20;

    /// <summary>How near a visible train must be before the crossing is shut for it.</summary>
    private const float Near = 35;

    public override string Name => "careful";

    protected override bool? WantsOpen(SeenBarrier barrier, ScreenView view) =>
        !IsWarned(view.Hints, barrier.Position) && !IsWithin(view.TrainParts, barrier.Position, Near);

    internal static bool IsWarned(IReadOnlyList<SeenHint> hints, Vector3 barrier)
    {
        foreach (var hint in hints)
        {
            if (hint.DistanceFromLine(barrier) < OnTheLine)
                return true;
        }
        return false;
    }

    private static bool IsWithin(IReadOnlyList<Vector3> points, Vector3 centre, float reach)
    {
        foreach (var point in points)
        {
            if (Vector2.Distance(new(point.X, point.Z), new(centre.X, centre.Z)) < reach)
                return true;
        }
        return false;
    }
}
