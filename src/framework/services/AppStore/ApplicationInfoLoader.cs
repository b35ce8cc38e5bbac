using System.Collections;
using Ferrovane.Engine.Network;
using Tovra.Utility;

namespace Tovra.AppStore;

/// <summary>One refresh of the store record: the app's store page on Android, the lookup service on iOS.</summary>
public sealed partial class ApplicationInfoLoader(Platform platform, ApplicationInfo info)
{
    /// <summary>Some store pages are served in full only to a browser.</summary>
    public const string userAgent =
        "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    public Action<ApplicationInfo?>? onLoaded;

    public Download? operation { get; private set; }
    public Platform platform { get; } = platform;
    public ApplicationInfo info { get; } = info;

    /// <summary>Raised once, after the listeners, however the request ended.</summary>
    internal event Action? onEnded;

    private static TovraSettingsData Settings => TovraSettings.settings;

    public static string GetAndroidAppInfoURL(string appId, Languages.Language language) =>
        $"{Settings.store_pages_host}/store/apps/details?id={Uri.EscapeDataString(appId)}"
        + $"&hl={StoreLanguages.GetLanguageISO2(language, Platform.Android)}";

    public static string GetiOSAppInfoURL(string appId, Languages.Language language) =>
        $"{Settings.store_lookup_host}/{StoreLanguages.GetLanguageISO2(language, Platform.IOS)}"
        + $"/lookup?bundleId={Uri.EscapeDataString(appId)}";

    public static string GetiOSAppInfoURLByiTunesId(string storeId, Languages.Language language) =>
        $"{Settings.store_lookup_host}/{StoreLanguages.GetLanguageISO2(language, Platform.IOS)}"
        + $"/lookup?id={Uri.EscapeDataString(storeId)}";

    public Download LoadAppInfo(string address)
    {
        var request = operation = new Download(address, userAgent);
        CoroutineHandler.Start(AwaitReply(request));
        return request;
    }

    private IEnumerator AwaitReply(Download request)
    {
        while (!request.IsDone)
            yield return null;
        ApplicationInfo? result = null;
        try
        {
            result = Read(request);
        }
        catch (System.Text.Json.JsonException garbled)
        {
            // The store's fault, not the game's.
            TovraDebug.Game.Warning($"Load Application Page: the reply is unreadable. {garbled.Message}");
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Load Application Page");
        }
        finally
        {
            End(result, request);
        }
    }

    private ApplicationInfo? Read(Download request)
    {
        if (request.Error is { } error)
        {
            TovraDebug.Game.Warning($"Load Application Page error:{error}");
            return null;
        }
        if (request.Bytes.Length == 0)
        {
            TovraDebug.Game.Error("Application info loaded empty data");
            return null;
        }
        return platform == Platform.IOS ? ReadLookup(request.Text) : StorePage.Parse(request.Bytes, info);
    }

    private static ApplicationInfo? ReadLookup(string json)
    {
        if (ApplicationInfo.Parse<AppiOSLookup>(json)?.results is [var first, ..] && first is not null)
            return ApplicationInfo.Normalised(first);
        TovraDebug.Game.Error("AppiOSLookup is empty");
        return null;
    }

    private void End(ApplicationInfo? result, Download request)
    {
        var listeners = onLoaded;
        onLoaded = null;
        foreach (var listener in listeners?.GetInvocationList() ?? [])
            Utils.Try(() => ((Action<ApplicationInfo?>)listener)(result), nameof(ApplicationInfoLoader));
        request.Dispose();
        operation = null;
        onEnded?.Invoke();
    }

    /// <summary>The lookup service's reply.</summary>
    public sealed class AppiOSLookup
    {
        public ApplicationInfo?[]? results;
    }
}
