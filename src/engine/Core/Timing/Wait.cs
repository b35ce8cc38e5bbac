namespace Ferrovane.Engine;

/// <summary>What a routine can yield besides null (the next frame). A wait holds no state and can be reused.</summary>
public sealed class Wait
{
    /// <summary>Resumes after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new(RoutinePhase.PhysicsStep);

    /// <summary>Resumes once the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new(RoutinePhase.EndOfFrame);

    private Wait(RoutinePhase phase, float duration = 0, bool isReal = false) =>
        (Phase, Duration, IsReal) = (phase, duration, isReal);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal bool IsReal { get; }

    /// <summary>Game seconds: stands still while the time scale is 0. Lasts at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>Seconds whatever the time scale. Lasts at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, isReal: true);
}
