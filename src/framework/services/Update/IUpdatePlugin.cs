namespace Tovra.Services;

/// <summary>The phone's in-app update. It reports on a thread of its own.</summary>
public interface IUpdatePlugin
{
    public const string bridgeClass = "com.rirazavirazo.appupdate.AppUpdateBridge";

    void check(IUpdateListener listener);
}

public interface IUpdateListener
{
    public const string listenerClass = "com.rirazavirazo.appupdate.AppUpdateListener";

    /// <summary>No update, or the player declined it.</summary>
    void onSkippedAppUpdate();

    void onBeginLoadAppUpdate(long totalBytes);

    void onLoadProgressAppUpdated(long loadedBytes);

    /// <summary>The download failed or was cancelled: the game goes on with the version it has.</summary>
    void onFailedAppUpdate();
}
