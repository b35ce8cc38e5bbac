namespace Ferrovane.Engine;

/// <summary>What is to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<(SceneElement Element, double DueTime)> Doomed = [];

    public static void Schedule(SceneElement element, float delay) =>
        Doomed.Add((element, Clock.PreciseTime + delay));

    public static void RunDue()
    {
        // The list may grow here: what a destroyed hook dooms goes in the same frame.
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].DueTime <= Clock.PreciseTime)
                Doomed[i].Element.DestroyNow();
        }
        Doomed.RemoveAll(static entry => entry.Element.IsDestroyed);
    }
}
