namespace Ferrovane.Engine;

/// <summary>The one clock. It moves only when the game loop runs a frame.</summary>
public static class Clock
{
    /// <summary>Game seconds per physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A frame that took longer counts as this long, which bounds the catch-up after a stall.</summary>
    public const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double unsimulated;

    /// <summary>Game seconds per real second; 0 stops the game. Takes effect from the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 100);
    } = 1;

    /// <summary>Game seconds covered by this frame, or by this physics step during one.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Seconds covered by this frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static long Frame { get; private set; }

    /// <summary>Where the date and time of day come from; tests put in their own.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>The local date and time of day. For time stamps, never for play.</summary>
    public static DateTime Now => Calendar.GetUtcNow().LocalDateTime;

    internal static double PreciseTime { get; private set; }
    internal static double PreciseRealTime { get; private set; }
    internal static bool InPhysicsStep { get; set; }

    /// <summary>How far the frame is on the way from the last physics step to the next, 0..1.</summary>
    internal static float StepFraction => Scalar.Saturate((float)(unsimulated / PhysicsStep));

    internal static void Advance(float elapsed)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        frameDelta = SystemCover.IsUp ? 0 : RealDelta * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += frameDelta;
        unsimulated += frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep)
            return false;
        unsimulated -= PhysicsStep;
        return true;
    }
}
