using System.Diagnostics;

namespace Ferrovane.Tests.Support;

/// <summary>Waits for other processes and threads, long enough for a machine under load.</summary>
public static class Poll
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > Patience)
                Assert.Fail($"Gave up waiting for {what}.");
        }
    }
}
