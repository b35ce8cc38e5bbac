/*
 * Keeps started routines in one list that the game loop resumes phase by phase; stopping only
 * marks a routine as done, and the next Resume, whatever its phase, removes it.
 */
using System.Collections;

namespace Ferrovane.Engine;

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>Every running routine, resumed in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Exists() && owner.Object.IsActiveInScene)
        {
            // Listed before its first step, so that a Stop called within that step finds it.
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            // Done at once, so a routine that yields it is not held up.
            routine.Stop();
            Log.Error($"A routine cannot start on {owner}, which is not active.");
        }
        return routine;
    }

    /// <summary>Stops the owner's routine over these steps, or all of its routines.</summary>
    public static void Stop(Component owner, IEnumerator? steps = null)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is fixed first: routines started during the pass have already run their first
        // step in Start.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(phase))
                Running[i].Resume();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
