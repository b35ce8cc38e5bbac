namespace Ferrovane.Engine.Tweening;

/// <summary>
/// Tweens and calls on one timeline, which plays as a single tween. Give a step its settings before adding it. A
/// step that is stopped or loses its own owner is left out, but its time still passes.
/// </summary>
public sealed class Sequence(SceneElement owner) : Tween(owner)
{
    private readonly List<Step> steps = [];
    private double length;
    private double latestStart;
    private double shown = BeforeStart;

    private protected override double PassLength => length;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Next(Tween step) => Add(length, step);

    /// <summary>Adds a step that starts together with the one added last.</summary>
    public Sequence Alongside(Tween step) => Add(latestStart, step);

    /// <summary>Adds a step that starts that many seconds in.</summary>
    public Sequence At(float seconds, Tween step) => Add(MathF.Max(0, seconds), step);

    public Sequence Wait(float seconds) => Next(new Interval(Owner, seconds));

    /// <summary>Adds a call after everything so far. It runs on every forward pass.</summary>
    public Sequence Call(Action callback) => Next(new Interval(Owner, 0).Then(callback));

    internal override bool Involves(SceneElement element) =>
        base.Involves(element) || steps.Exists(step => step.Tween.Involves(element));

    private protected override void Show(double position, Sweep sweep)
    {
        if (position < shown || position < 0)
            GoBack(position, sweep with { IsSilent = true });
        else
            GoForward(position, sweep);
    }

    private void GoBack(double position, Sweep sweep)
    {
        // Last first, so that where two steps change the same value the earlier one's start wins.
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].MoveTo(position, sweep);
        shown = position;
    }

    private void GoForward(double position, Sweep sweep)
    {
        // Halting wherever a step starts or ends gives the same start values and order of calls at any frame rate.
        while (shown < position)
        {
            double halt = Math.Min(position, NextBoundary());
            for (int i = 0; i < steps.Count; i++)
            {
                steps[i].MoveTo(halt, sweep);
                if (sweep.IsCutShort)
                    return;
            }
            shown = halt;
        }
    }

    private double NextBoundary()
    {
        double next = double.PositiveInfinity;
        foreach (var step in steps)
        {
            if (step.End > shown)
                next = Math.Min(next, step.Start > shown ? step.Start : step.End);
        }
        return next;
    }

    private Sequence Add(double start, Tween tween)
    {
        TakeControl();
        if (tween == this || tween.Parent is not null || double.IsInfinity(tween.Duration))
            throw new ArgumentException("A step must have an end and belong to one sequence.", nameof(tween));
        tween.Parent = this;
        var step = new Step(tween, start, start + tween.Duration);
        steps.Insert(steps.FindLastIndex(other => other.Start <= start) + 1, step);
        (latestStart, length) = (start, Math.Max(length, step.End));
        return this;
    }

    private readonly record struct Step(Tween Tween, double Start, double End)
    {
        // Subtracting could fall a rounding error short of the step's end.
        public void MoveTo(double position, Sweep sweep) =>
            Tween.MoveTo(position >= End ? Tween.Duration : position - Start, sweep);
    }
}
