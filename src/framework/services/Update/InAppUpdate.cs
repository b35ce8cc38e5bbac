using Tovra.SceneManagement;
using Tovra.Utility;

namespace Tovra.Services;

/// <summary>Holds the first change of scene while the phone checks for an update and downloads one.</summary>
public static class InAppUpdate
{
    public const string package = "com.rirazavirazo.appupdate.";

    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    /// <summary>Not behind the start-up switch: an update must be possible even with the hooks off.</summary>
    [RunAtStartup(StartupPhase.BeforeFirstScene)]
    public static void Init()
    {
        if (EditorBridge.isEditor)
            return;
        SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
    }
}

/// <summary>Hears the update plug-in on its thread and writes straight into the loadable.</summary>
public sealed class InAppUpdateAndroid : InAppUpdate.IPlatform, IUpdateListener
{
    private InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        this.loadable = loadable;
        if (Plugins.Find<IUpdatePlugin>() is { } plugin)
            plugin.check(this);
        else
        {
            TovraDebug.SceneLoader.Log($"There is no {IUpdatePlugin.bridgeClass} to ask for an update.");
            loadable.Dispose();
        }
    }

    public void onSkippedAppUpdate() => loadable?.Dispose();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);

    public void onFailedAppUpdate()
    {
        TovraDebug.SceneLoader.Warning("The update could not be downloaded; the game goes on.");
        loadable?.Dispose();
    }
}
