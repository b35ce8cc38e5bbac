/*
 * Stops a routine, null included, or chains a callback to its end, both through CoroutineHandler.
 */
namespace Tovra;

public static class CoroutineExtensions
{
    public static void Kill(this Routine? routine) => CoroutineHandler.Stop(routine);

    public static Routine OnComplete(this Routine routine, Action complete, bool bindOnScene = false) =>
        CoroutineHandler.Start(routine, complete, bindOnScene);
}
