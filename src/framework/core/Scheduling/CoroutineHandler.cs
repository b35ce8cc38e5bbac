/*
 * Starts and stops routines on one of two runners: the agent, or a scene object that is created
 * when a scene-bound routine needs it. The overload with a callback wraps its instruction in a
 * Wait and goes through the same Start. Stopping does not create a runner.
 */
using System.Collections;

namespace Tovra;

/// <summary>Runs routines that have no component of their own, for the whole run or for the current scene.</summary>
public sealed partial class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static ForThisScene? coroutinesOnScene;

    public static Routine Start(IEnumerator routine, bool bindOnScene = false)
    {
        if (bindOnScene)
        {
            coroutinesOnScene = coroutinesOnScene.OrNull()
                ?? new SceneObject("CoroutineOnScene").Add<ForThisScene>();
            return coroutinesOnScene.Run(routine);
        }
        // The agent may not exist yet, so this must come before its first use.
        CheckAgent();
        return agent.Run(routine);
    }

    /// <summary>Calls back when the instruction, anything a routine may yield, has run out.</summary>
    public static Routine Start(
        object? instruction,
        Action? callback,
        bool bindOnScene = false,
        bool repeating = false
    ) => Start(new Wait(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        if (routine is null)
            return;
        // An enumerator does not tell which runner has it, so both are asked; either may still be
        // missing.
        agent?.StopRoutine(routine);
        coroutinesOnScene?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => coroutinesOnScene?.StopRoutines();

    [Obsolete("Use Start with an instruction and a callback.")]
    public static IEnumerator InstructionCallback(
        object? instruction,
        Action? callback,
        bool repeating = false
    ) => new Wait(instruction, callback, repeating);

    private sealed class ForThisScene : Component;
}
