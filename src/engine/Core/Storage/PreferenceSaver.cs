namespace Ferrovane.Engine;

/// <summary>Gathers changes for a moment and writes them on another thread, so that no frame waits for the disk.</summary>
internal sealed class PreferenceSaver
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.5);

    private readonly PreferenceFile file;
    private readonly Func<Dictionary<string, StoredValue>> snapshot;
    private readonly Timer timer;
    private readonly Lock writing = new();
    private bool hasChanges;
    private bool lastWriteFailed;

    public PreferenceSaver(PreferenceFile file, Func<Dictionary<string, StoredValue>> snapshot) =>
        (this.file, this.snapshot, timer) = (file, snapshot, new(_ => SaveNow()));

    public void SaveSoon()
    {
        // Only the first change starts the timer: a steady stream of them must not put the save off for ever.
        if (!Interlocked.Exchange(ref hasChanges, true))
            timer.Change(Delay, Timeout.InfiniteTimeSpan);
    }

    public void SaveNow()
    {
        lock (writing)
        {
            if (!Interlocked.Exchange(ref hasChanges, false) && !lastWriteFailed)
                return;
            try
            {
                file.Write(snapshot());
                lastWriteFailed = false;
            }
            catch (Exception failure) when (failure.IsDiskTrouble())
            {
                if (!lastWriteFailed)
                    Log.Warn($"Progress cannot be saved: {failure.Message}");
                lastWriteFailed = true;
            }
        }
    }
}
