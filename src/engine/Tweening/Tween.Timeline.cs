namespace Ferrovane.Engine.Tweening;

// Turns a time into a delay, passes and a position within a pass.
public abstract partial class Tween
{
    /// <summary>A time or position at which nothing has happened yet, not even what takes no time.</summary>
    private protected const double BeforeStart = -1;

    private long pass;
    private bool isUnderWay;
    private bool isFinished;

    /// <summary>Seconds for the delay and all the passes.</summary>
    internal double Duration => passes == Forever ? double.PositiveInfinity : delay + passes * PassLength;

    private protected abstract double PassLength { get; }

    private bool IsReturning => goesBackAndForth && pass % 2 == 1;

    /// <summary>Moves to a time, either way. Going forwards it plays out every pass that it crosses.</summary>
    internal void MoveTo(double time, Sweep sweep)
    {
        bool isAtEnd = time >= Duration;
        if (IsDead || (isFinished && isAtEnd))
            return;
        isFinished = false;

        double played = Math.Min(time, Duration) - delay;
        if (played < 0)
        {
            if (isUnderWay)
                Show(BeforeStart, sweep);
            (pass, isUnderWay) = (0, false);
            return;
        }

        isUnderWay = true;
        long due = PassAt(played);
        while (pass < due)
        {
            ShowInPass(PassLength, sweep);
            if (sweep.IsCutShort)
                return;
            pass++;
            if (!IsReturning)
                Show(BeforeStart, sweep);
        }
        pass = due;
        ShowInPass(isAtEnd ? PassLength : Math.Clamp(played - pass * PassLength, 0, PassLength), sweep);

        if (!isAtEnd || sweep.IsCutShort)
            return;
        isFinished = true;
        if (!sweep.IsSilent)
            Guarded.Raise(whenFinished);
    }

    /// <param name="position">Seconds into a pass, or <see cref="BeforeStart"/>.</param>
    private protected abstract void Show(double position, Sweep sweep);

    private void ShowInPass(double seconds, Sweep sweep) =>
        Show(IsReturning ? PassLength - seconds : seconds, sweep);

    private long PassAt(double played)
    {
        if (passes == Forever)
            return PassLength > 0 ? (long)(played / PassLength) : 0;
        return PassLength > 0 ? Math.Min((long)(played / PassLength), passes - 1) : passes - 1;
    }

    /// <summary>One move of an outermost tween, handed down to its steps.</summary>
    internal readonly struct Sweep(Tween outermost)
    {
        private readonly int interventionsAtStart = outermost.interventions;

        /// <summary>No callbacks run: a sequence is going backwards.</summary>
        public bool IsSilent { get; init; }

        /// <summary>A callback has stopped, paused or moved the tween, so the rest of this move is void.</summary>
        public bool IsCutShort => outermost.IsDead || outermost.interventions != interventionsAtStart;
    }
}
