using Tovra.Utility;

namespace Tovra.Services;

/// <summary>Asks the phone for its review sheet, and falls back to the app's store page.</summary>
public static class InAppReview
{
    public const string nativePackage = "com.rirazavirazo.review.";

    /// <summary>The callback comes however the review ends, on the main thread.</summary>
    public static void Launch(Action? callback)
    {
        if (EditorBridge.isEditor)
        {
            OpenBrowser();
            callback?.Invoke();
            return;
        }
        var listener = new InAppReviewAndroid(callback)
        {
            panel = WarningPanel.ShowPleaseWait(layer_above_fade: true, isOrderedView: true),
        };
        if (Plugins.Find<IReviewPlugin>() is not { } plugin)
        {
            // A phone without the plug-in is no fault of the game's.
            TovraDebug.SceneLoader.Warning($"There is no {IReviewPlugin.bridgeClass}: the store page opens.");
            listener.onFailed();
            return;
        }
        try
        {
            plugin.Launch(listener);
        }
        catch (Exception failure)
        {
            TovraDebug.SceneLoader.Exception("Launch In-App review failed", failure);
            listener.onFailed();
        }
    }

    public static void OpenBrowser()
    {
        string link = ConstSettings.GetApplicationMarketURL();
        if (link.Length <= 1)
            return;
        if (EditorBridge.isEditor)
            TovraDebug.SceneLoader.Warning("Open URL: " + link);
        else
            Phone.OpenLink(link);
    }
}

/// <summary>Hears the review's end, on whichever thread, and hands it to the main thread.</summary>
public sealed class InAppReviewAndroid(Action? callback) : IReviewListener
{
    public Action? callback { get; } = callback;
    public WarningPanel? panel { get; init; }

    // One ending only: a plug-in that reports twice must not call the game back twice.
    private int ended;

    public void onComplete()
    {
        if (Interlocked.Exchange(ref ended, 1) == 1)
            return;
        NextFrameCall.Add(() => panel?.HideMessage());
        if (callback is not null)
            NextFrameCall.Add(callback);
    }

    public void onFailed()
    {
        if (Volatile.Read(ref ended) == 1)
            return;
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }
}
