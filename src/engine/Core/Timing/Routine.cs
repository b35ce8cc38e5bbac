using System.Collections;

namespace Ferrovane.Engine;

/// <summary>
/// An enumerator stepped by the engine, started with <see cref="Component.Run"/>. It may yield null (the next
/// frame), a <see cref="Wait"/>, an <see cref="IWaitable"/> or another enumerator, whose first step runs at once.
/// A step that throws is logged and ends the routine.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> callers = new();
    private IEnumerator current;
    private IWaitable? awaited;
    private RoutinePhase phase;
    private long earliestFrame;
    private double dueTime;
    private bool dueInRealTime;

    internal Routine(Component owner, IEnumerator steps) => (Owner, Steps, current) = (owner, steps, steps);

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    internal IEnumerator Steps { get; }

    public void Stop() => IsDone = true;

    internal bool IsDue(RoutinePhase now) =>
        !IsDone
        && phase == now
        && Clock.Frame >= earliestFrame
        && (dueInRealTime ? Clock.PreciseRealTime : Clock.PreciseTime) >= dueTime;

    internal void Resume()
    {
        try
        {
            // What is awaited may be the game's own, so asking it can throw too.
            if (awaited is null or { IsDone: true })
                RunToNextWait();
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Failure(failure);
        }
    }

    private void RunToNextWait()
    {
        bool justEntered = false;
        while (!IsDone)
        {
            if (current.MoveNext())
            {
                if (current.Current is not IEnumerator nested)
                {
                    Await(current.Current);
                    return;
                }
                callers.Push(current);
                current = nested;
                justEntered = true;
            }
            else if (callers.Count == 0)
                IsDone = true;
            else
            {
                current = callers.Pop();
                // Every yield gives up at least a frame, so a loop over empty routines cannot hang the game.
                if (justEntered)
                {
                    Await(null);
                    return;
                }
            }
        }
    }

    private void Await(object? yielded)
    {
        var wait = yielded as Wait;
        awaited = yielded as IWaitable;
        phase = wait?.Phase ?? RoutinePhase.Frame;
        earliestFrame = phase == RoutinePhase.Frame ? Clock.Frame + 1 : 0;
        dueInRealTime = wait is { IsReal: true };
        dueTime = (dueInRealTime ? Clock.PreciseRealTime : Clock.PreciseTime) + (wait?.Duration ?? 0);
    }
}
