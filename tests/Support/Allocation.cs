namespace Ferrovane.Tests.Support;

internal static class Allocation
{
    /// <summary>
    /// The bytes that the action allocates every time it runs. A collection caused by another test empties the
    /// runtime's pools and caches, and refilling them can show in one run, so this takes the least of several.
    /// </summary>
    public static long Steady(Action action)
    {
        long least = long.MaxValue;
        for (int run = 0; run < 5 && least > 0; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
