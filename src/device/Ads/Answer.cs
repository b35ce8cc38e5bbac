using System.Collections;
using Tovra;

namespace Ferrovane.Device.Ads;

internal static class Answer
{
    /// <summary>Tells whether a job worked: on the next frame, or once it no longer stalls.</summary>
    public static void Later(Func<Outcome> outcome, Action<bool> tell) =>
        CoroutineHandler.Start(Await(outcome, tell));

    private static IEnumerator Await(Func<Outcome> outcome, Action<bool> tell)
    {
        do yield return null;
        while (outcome() == Outcome.Stalls);
        tell(outcome() == Outcome.Works);
    }
}
