namespace Ferrovane.Desktop.Launching;

/// <summary>
/// Quits when a broken asset is met inside a hook. The engine only logs what a hook throws, which would leave the
/// player in a game with parts missing and no word of why.
/// </summary>
internal sealed class BrokenAssetWatch : IDisposable
{
    public BrokenAssetWatch() => Log.Written += Examine;

    /// <summary>The first one that was met.</summary>
    public BrokenAssetException? Found { get; private set; }

    public void Dispose() => Log.Written -= Examine;

    private void Examine(LogEntry entry)
    {
        for (var failure = entry.Failure; failure is not null; failure = failure.InnerException)
        {
            if (failure is not BrokenAssetException broken)
                continue;
            Found ??= broken;
            App.Quit();
        }
    }
}
