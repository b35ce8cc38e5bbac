using Ferrovane.Engine.Network;
using Tovra.Utility;

namespace Tovra.AppStore;

public sealed partial class ApplicationInfo
{
    private static readonly TimeSpan RefreshAge = TimeSpan.FromDays(2);

    private static ApplicationInfoLoader? loader;

    /// <summary>
    /// Asks the store again, at most every two days unless forced; meanwhile the listener hears the record that is
    /// kept. Listeners that come while a refresh runs join it. Returns the running request, if any.
    /// </summary>
    public static Download? UpdateCurrent(Action<ApplicationInfo?>? listener, bool force = false)
    {
        if (!force && loader is null && !Utils.HasTimePassed(updateTimeStampPref, RefreshAge, true))
        {
            listener?.Invoke(GetCurrent());
            return null;
        }
        if (loader is not null)
        {
            loader.onLoaded += listener;
            return loader.operation;
        }

        var platform = EditorBridge.GetTargetPlatform();
        string bundle = EditorBridge.GetApplicationBundle(platform);
        var refresh = new ApplicationInfoLoader(platform, new ApplicationInfo { bundleId = bundle });
        loader = refresh;
        refresh.onLoaded += listener;
        refresh.onLoaded += OnCurrentInfoUpdated;
        refresh.onEnded += () => loader = null;
        // An offline device answers before this returns.
        return refresh.LoadAppInfo(
            platform == Platform.IOS
                ? ApplicationInfoLoader.GetiOSAppInfoURL(bundle, Languages.Language.English)
                : ApplicationInfoLoader.GetAndroidAppInfoURL(bundle, Languages.Language.English)
        );
    }

    private static void OnCurrentInfoUpdated(ApplicationInfo? record)
    {
        if (record is null)
            return;
        current = record;
        if (EditorBridge.isEditor)
            return;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        Utils.Try(
            () =>
            {
                Directory.CreateDirectory(Phone.CacheFolder);
                File.WriteAllText(CachePath, record.ToJson());
            },
            "Save Curren Application info to cache"
        );
    }
}
