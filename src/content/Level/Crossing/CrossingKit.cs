using Ferrovane.Engine.Animation;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>The pieces of a level crossing that the level builder puts in place. Positions are in world space.</summary>
public static class CrossingKit
{
    /// <summary>How far from a barrier's post its lane begins; nothing of the barrier reaches into an open lane.</summary>
    public const float PostClearance = BarrierPiece.Clearance;

    /// <summary>
    /// A barrier at the scene's root: its post's foot at the position, its arm reaching along the direction over
    /// a lane of that width, which begins <see cref="PostClearance"/> from the post. The caller adds the gate
    /// trigger.
    /// </summary>
    public static Barrier Barrier(Vector3 post, Vector3 armDirection, float laneWidth) =>
        BarrierPiece.Spawn(post, armDirection, laneWidth);

    /// <summary>The "go" or "stop" sign beside a barrier, a tap target of its own.</summary>
    public static Game.BarrierHelper Hint(Barrier barrier, Vector3 position) =>
        HintPiece.Spawn(barrier, position);

    /// <summary>The hint "RawHelper" under a rail line's side that shows from which way a train comes.</summary>
    public static Animator CrossingHint(SceneObject side, Vector3 position, Vector3 trainDirection) =>
        CrossingHintPiece.Build(side, position, trainDirection);

    /// <summary>The warning effect "3D_Savepoint" under a rail line's side, inactive until a train comes.</summary>
    public static SceneObject TrainWarning(SceneObject side, Vector3 position) =>
        TrainWarningPiece.Build(side, position);
}
