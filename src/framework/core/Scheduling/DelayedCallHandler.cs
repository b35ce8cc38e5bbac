namespace Tovra;

/// <summary>Delayed and repeated calls. They are lost with the current scene unless they are undestroyable.</summary>
public static class DelayedCallHandler
{
    /// <summary>After <paramref name="t"/> real seconds.</summary>
    public static Routine DelayedCall(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.RealSeconds(t), callback, !undestroyable);

    /// <summary>After <paramref name="t"/> game seconds.</summary>
    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.Seconds(t), callback, !undestroyable);

    public static void StopDelayedCall(Routine? call) => CoroutineHandler.Stop(call);

    /// <summary>A delay shorter than this frame goes to the next frame's queue and gives no handle.</summary>
    public static Routine? Invoke(
        this object? any,
        Action callback,
        float time,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return CoroutineHandler.Start(
                new CoroutineHandler.Wait(time, realtime, callback, repeating: false),
                !undestroyable
            );
        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(
        this object? any,
        Action callback,
        float repeat_rate,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(
            new CoroutineHandler.Wait(repeat_rate, realtime, callback, repeating: true),
            !undestroyable
        );
    }
}
