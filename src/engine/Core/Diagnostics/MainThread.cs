namespace Ferrovane.Engine;

/// <summary>The thread that started the game loop; scene objects belong to it.</summary>
internal static class MainThread
{
    private static int id;

    public static void Claim() => id = Environment.CurrentManagedThreadId;

    public static void Require()
    {
        if (id != 0 && id != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException("Scene objects can only be built on the main thread.");
    }
}
