/*
 * Builds the ads page when the debug menu opens and undoes its effects when the menu closes.
 * OnCreateMenu makes the page, and Build lays out the rows, sets the interstitial gap to 0 and
 * calls Wire to follow ad events. OnClosedMenu puts the saved gap back, runs the removals that
 * Wire collected and lets go of the page, so the two calls must come in pairs. The debug toggle
 * and the info line need no page and work straight from AdsManager.Mediation.
 */
using System.Text;
using Ferrovane.Engine.UI;
using Tovra.ADS.Mediation;
using Tovra.Utility;

namespace Tovra.ADS;

/// <summary>The ads page of the debug menu: a row per format, banner placement and the mediation's own tools.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    private const float RowHeight = 75;
    private const float TitleHeight = 32;
    private const float NetworkFieldHeight = 32;
    private const float NetworkFieldStep = 42;

    /// <summary>The page while the menu is open.</summary>
    public static HiddenMenuAdsExtension? instance { get; private set; }

    private readonly List<Action> unsubscribe = [];

    private HiddenMenuAdsExtension(UiRect area)
        : base("ads", area)
    {
        baseObject.Name = "Ads Manager";
        contentRect = area;
        adManager = AdsManager.current;
    }

    public UiRect contentRect { get; }
    public IAdProvider? adManager { get; }
    public Toggle? bannerDownToggle { get; private set; }

    /// <summary>Indexed by <see cref="AdKind"/>: banner, interstitial, rewarded.</summary>
    public AdFormat[] adFormats { get; } =
    [new(AdKind.Banner), new(AdKind.Interstitial), new(AdKind.Rewarded)];

    /// <summary>
    /// The gap that was set before the menu opened, held here while the live setting is 0.
    /// </summary>
    public int interstiitalInterval { get; private set; }

    /// <summary>
    /// Null while there is no mediation; reads then need a fallback, and assignments through ?. do
    /// nothing.
    /// </summary>
    private static AdPreferences? Settings => AdsManager.Mediation?.Preferences;

    /// <summary>Bottom, middle and undefined lie above 2.</summary>
    private static bool IsBannerDown(BannerPosition position) => (int)position > 2;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    internal static void AddDebugModeToggle(UiRect row) =>
        AddToggle(row, "Debug Ads", Settings?.IsDebugging == true, (_, isOn) =>
        {
            TovraDebug.ADS.SetEnabled(isOn);
            Settings?.IsDebugging = isOn;
        });

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    internal static void AddAdsInfo(StringBuilder info)
    {
        if (AdsManager.Mediation is not { } mediation)
            return;
        var settings = mediation.Preferences;
        info.Append($"{mediation.Name}: <b>{mediation.Version}</b>|Audience:<b>{settings.Audience}</b>")
            .Append(
                $"|Inter delay:<b>{settings.InterstitialGap}</b>|Banner refresh:<b>{settings.BannerTurn}</b>"
            )
            .Append($"|Consent:<b>{settings.Consent}</b>\n");
    }

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    internal static float OnCreateMenu(UiRect area, float height)
    {
        instance = new HiddenMenuAdsExtension(area);
        return instance.Build(height);
    }

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    internal static void OnClosedMenu()
    {
        if (instance is not { } page)
            return;
        Settings?.InterstitialGap = page.interstiitalInterval;
        foreach (var remove in page.unsubscribe)
            remove();
        AdsManager.ResetLastInterstitialTime();
        // The menu's scene is on its way out; the banner follows the scene that comes back.
        CoroutineHandler.Start(
            new CoroutineHandler.Wait(1, realtime: false, AdsManager.RefreshSmallBannerForCurrentScene, false)
        );
        // With no page left, a second close returns early instead of restoring and unsubscribing
        // again.
        instance = null;
    }

    private float Build(float height)
    {
        FitAroundBanner(AdsManager.GetAdPos());
        AddText("- - - ADS - - -", contentRect, TitleHeight, height).Color = Color.White;
        height += TitleHeight;
        // The display order differs from the enum's, but each row is still fetched by its kind's
        // number, as adFormats requires.
        foreach (var kind in (AdKind[])[AdKind.Interstitial, AdKind.Rewarded, AdKind.Banner])
            height = AddFormatRow(adFormats[(int)kind], height);

        var tools = AddHorizontal(contentRect, RowHeight, height).Rect;
        // Without a mediation there are no debugger buttons; ValidateAd is still added, and
        // pressing it does nothing.
        var ids = AdsManager.Mediation?.ProviderIds ?? [];
        for (int i = 0; i < ids.Count; i++)
        {
            // A fresh variable for each turn of the loop: a lambda that used i itself would see
            // its final value when clicked, past the end of the list.
            string id = ids[i];
            AddButton(tools, $"Open Debugger {i}", () => AdsManager.Mediation?.OpenDebugger(id));
        }
        AddButton(tools, "ValidateAd", () => AdsManager.Mediation?.CheckSetup());
        height += RowHeight;

        // Saved before the setting is cleared: a gap of 30 is kept as 30 and put back on close,
        // whereas the reverse order would keep 0.
        interstiitalInterval = Settings?.InterstitialGap ?? 0;
        Settings?.InterstitialGap = 0;
        Wire();
        return height;
    }

    /// <summary>The page's scroll view keeps clear of the banner's side.</summary>
    private void FitAroundBanner(BannerPosition position)
    {
        if (contentRect.Parent is not { } view)
            return;
        // Y runs upward, so a low banner leaves the bottom 17% free and a top one the top 17%.
        // TopRight, number 2, counts as top; BottomCenter, 3, and Undefined, 9, count as down.
        var (low, high) = IsBannerDown(position) ? (0.17f, 1f) : (0f, 0.83f);
        (view.AnchorMin, view.AnchorMax) = (
            view.AnchorMin with
            {
                Y = low,
            },
            view.AnchorMax with
            {
                Y = high,
            }
        );
    }
}
