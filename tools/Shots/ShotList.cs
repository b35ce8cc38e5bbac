using Ferrovane.Content;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>Every picture of a prepared run. A panel is one more entry, with the steps that open it.</summary>
internal static class ShotList
{
    private const string SampleMessage = "sample_message";

    /// <summary>The scene that the panels open over: one with a level's HUD.</summary>
    private const string PanelScene = "Level_1_EMHI";

    public static IReadOnlyList<Shot> All =>
        [
            // The boot scene leaves by itself.
            new(GameContent.FirstScene, GameContent.FirstScene, SecondsOfPlay: 0),
            .. SceneCatalogue
                .Names.Except([
                    GameContent.FirstScene,
                    ShowroomScene.Name,
                    PastureShots.Scene,
                    .. MenuShots.OwnScenes,
                ])
                .Select(scene => new Shot(scene, scene)),
            Panel("Pause", () => Click(Icons.Pause.Name)),
            Panel("NoConnection", () => WarningPanel.ShowNoConnection(), seconds: 2),
            Panel("PleaseWait", () => WarningPanel.ShowPleaseWait()),
            Panel("TryLater", () => WarningPanel.ShowWarningTryLater()),
            Panel("Update", () => WarningPanel.ShowUpdateApplication()),
            Panel("FullWarning", ShowFullWarning),
            Panel("Toast", () => ServiceMessage.Show(LocalizationManager.GetString(SampleMessage))),
            Panel("Interstitial", ShowInterstitial),
            Panel("Rewarded", ShowRewarded, seconds: 2),
            Panel("Loading", Reload, seconds: 1.4f),
            Panel("Wipe", () => ServiceFade.FadeScreenFillAmount(1, 2)),
            Panel("Review", () => Tovra.Services.InAppReview.Launch(null)),
            .. MenuShots.All,
            .. SafetyCardShots.All,
            .. HudShots.All,
            .. SecondSetShots.All,
            .. MapShots.All,
            .. OldMapShots.All,
            .. BrowserShots.All,
            .. LevelShots.All,
            .. TutorialShots.All,
            .. CrossingShots.All,
            .. ShowroomShots.All,
            .. PastureShots.All,
            .. KitGallery.All,
            .. ShopShots.All,
            .. PassengerShots.All,
        ];

    /// <summary>Something that opens over the first scene, so many seconds after it began to.</summary>
    public static Shot Panel(string name, Action open, float seconds = 0.6f) => new(name, PanelScene, () =>
        {
            open();
            ManualClock.RunSeconds(seconds);
        });

    private static void Click(string buttonName)
    {
        if (Stage.FindObject(buttonName) is { } button)
            button.Get<Button>().Click();
        else
            Log.Error($"There is no button named \"{buttonName}\".");
    }

    private static void ShowInterstitial()
    {
        SafetyCardShots.StartAds();
        AdsManager.ShowInterstitial();
    }

    private static void ShowRewarded()
    {
        SafetyCardShots.StartAds();
        AdsManager.ShowRewardedAd(null);
    }

    /// <summary>Opens the scene again behind a load that takes its time, so that the loading views are seen.</summary>
    private static void Reload()
    {
        new SlowLoad().LoadForNextScene();
        SceneLoaderBase.SwitchToScene(PanelScene);
    }

    private static void ShowFullWarning() =>
        WarningPanel
            .ShowUpdateApplication()
            .SetImage(Resources.Get<Sprite>(WarningPanel.NoConnectionSprite))
            .SetToggle(LocalizationManager.GetString(SampleMessage), null, def_value: true)
            .OnCancel(null)
            .SetProgress(0.7f);
}
