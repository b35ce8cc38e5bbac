using System.Collections;

namespace Tovra;

/// <summary>A routine that takes a value to a target at an even speed, one step in each frame.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    private const float ArrivalDistanceSquared = 1e-10f;

    /// <summary>Units per second; 0 arrives at once.</summary>
    private readonly float multiplier;
    private readonly Action<Vector3>? change;
    private Vector3 startValue;
    private Vector3 current;
    private Vector3 target;
    private bool unscaledTime;

    /// <summary>The repeats that are left; negative for no end.</summary>
    private int loopCount;
    private bool likeYoyo;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, value =>
            onChange?.Invoke(value.X)
        ) { }

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        (startValue, this.target, change) = (current, target, onChange);
        this.current = duration > 0 ? current : target;
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
    }

    public object? Current => null;

    public DoSmoothInstruction OnComplete(Action? complete)
    {
        this.complete += complete;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscale = true)
    {
        unscaledTime = unscale;
        return this;
    }

    /// <param name="loopCount">The number of runs, or -1 for no end.</param>
    /// <param name="likeYoyo">Every second run goes back instead of starting over.</param>
    public DoSmoothInstruction SetLoop(int loopCount, bool likeYoyo = false)
    {
        (this.loopCount, this.likeYoyo) = (loopCount > 0 ? loopCount - 1 : loopCount, likeYoyo);
        return this;
    }

    /// <summary>Runs from the target to the first value instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        float elapsed = unscaledTime ? Clock.RealDelta : Clock.Delta;
        current = current.Approach(target, elapsed * multiplier);
        bool hasArrived =
            multiplier == 0 || Vector3.DistanceSquared(current, target) < ArrivalDistanceSquared;
        if (hasArrived)
            current = target;
        change?.Invoke(current);

        if (!hasArrived)
            return true;
        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }
        BeginNextRun();
        return true;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    private void BeginNextRun()
    {
        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
    }
}
