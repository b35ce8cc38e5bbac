using Tovra.AppStore;
using Tovra.Utility;

namespace Tovra;

public static partial class ConstSettings
{
    /// <summary>The link to this app's own store page.</summary>
    public static string GetApplicationMarketURL() =>
        GetUTMLink(GetApplicationAlias(), "OpenSelf", "tovra_referral");

    public static string GetApplicationAlias() => GetApplicationAlias(EditorBridge.GetTargetPlatform());

    /// <summary>What the store calls this app. On iOS that is a number that only its store record has.</summary>
    public static string GetApplicationAlias(Platform platform)
    {
        string bundle = EditorBridge.GetApplicationBundle(platform);
        if (platform != Platform.IOS)
            return bundle;
        return ApplicationInfo.GetCurrent() is { trackId.Length: > 0 } info && info.bundleId == bundle
            ? info.trackId
            : "";
    }

    /// <summary>Empty on the desktop, which has no store.</summary>
    public static string GetMarketURL(string? alias)
    {
        if (alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }
        return App.Platform switch
        {
            Platform.Desktop => "",
            Platform.IOS => appleStoreUrl + Uri.EscapeDataString(alias),
            _ => "market://details?id=" + Uri.EscapeDataString(alias),
        };
    }

    /// <summary>The store link with a referrer, which only Android's store takes.</summary>
    public static string GetUTMLink(
        string? alias,
        string? utm_source,
        string? utm_medium = null,
        string? utm_campaign = null,
        string? bundleName = null
    )
    {
        string link = GetMarketURL(alias);
        if (link == "" || string.IsNullOrEmpty(utm_source) || App.Platform != Platform.Android)
            return link;

        string referrer = $"utm_source={utm_source}";
        if (!string.IsNullOrEmpty(utm_medium))
            referrer += $"&utm_medium={utm_medium}";
        if (!string.IsNullOrEmpty(utm_campaign))
            referrer += $"&utm_campaign={utm_campaign}";
        return $"{link}&referrer={Uri.EscapeDataString(referrer)}";
    }
}
