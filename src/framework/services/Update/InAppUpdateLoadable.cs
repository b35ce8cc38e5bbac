using System.Collections;
using Tovra.Utility;

namespace Tovra.Services;

/// <summary>What the first change of scene waits for while an update is checked for and downloaded.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform? platform) : ILoadable
{
    // Written by the plug-in's thread, read by the main thread.
    private volatile bool isUpdateInProgress = true;

    public long totalBytes { get; private set; }
    public string progressString { get; private set; } = "...";
    public InAppUpdate.IPlatform? platform { get; private set; } = platform;
    public float progress { get; private set; }

    public string identifier => "Update application version";
    public bool isDone => !isUpdateInProgress;

    public string? GetProgressBytesString() => progressString;

    public IEnumerator GetEnumerator()
    {
        if (platform is { } checking)
        {
            try
            {
                checking.CheckForUpdates(this);
            }
            catch (Exception failure)
            {
                TovraDebug.SceneLoader.Exception("Check app version", failure);
                Dispose();
            }
        }
        // Once a download runs, only its failure or the phone's restart ends the wait.
        while (isUpdateInProgress)
            yield return null;
    }

    public void OnBeginLoadUpdate(long total) => (totalBytes, progress) = (total, 0);

    public void OnLoadProgressChanged(long loaded)
    {
        long total = totalBytes;
        progress = total > 0 ? (float)((double)loaded / total) : 0;
        progressString = LoadableObject.BytesToString(loaded, total);
    }

    public void Dispose()
    {
        platform = null;
        isUpdateInProgress = false;
    }
}
