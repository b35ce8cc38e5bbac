namespace Ferrovane.Tools.Playtest;

/// <summary>
/// Shuts a crossing while a hint says that a train is coming or a train is in view near it, and opens it again
/// once the line is clear, like an attentive person with an ordinary reaction time.
/// </summary>
internal sealed class CarefulPlayer() : Player(Reaction)
{
    public const float Reaction = 0.4f;

    /// <summary>Metres around a barrier within which a train, or a hint, belongs to its crossing.</summary>
    private const float Watched = 45;

    /// <summary>How near a visible train must be before the crossing is shut for it.</summary>
    private const float Near = 35;

    public override string Name => "careful";

    protected override bool? WantsOpen(SeenBarrier barrier, ScreenView view) =>
        !IsWithin(view.Hints, barrier.Position, Watched)
        && !IsWithin(view.TrainParts, barrier.Position, Near);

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
