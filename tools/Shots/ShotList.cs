using Ferrovane.Content;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Shots;

/// <summary>Every picture of a prepared run. A panel is one more entry, with the steps that open it.</summary>
internal static class ShotList
{
    public static IReadOnlyList<Shot> All =>
        [
            // The boot scene leaves by itself.
            new(GameContent.FirstScene, GameContent.FirstScene, SecondsOfPlay: 0),
            .. SceneCatalogue
                .Names.Except([GameContent.FirstScene, ShowroomScene.Name])
                .Select(scene => new Shot(scene, scene)),
            Panel("Pause", () => Click("Pause")),
            Panel("Services", () => Click("List")),
            Panel("Quit", () => InputQueue.Key(KeyCode.Escape)),
            Panel("NoConnection", () => WarningPanel.ShowNoConnection(), seconds: 2),
            Panel("PleaseWait", () => WarningPanel.ShowPleaseWait()),
            Panel("TryLater", () => WarningPanel.ShowWarningTryLater()),
            Panel("Update", () => WarningPanel.ShowUpdateApplication()),
            Panel("FullWarning", ShowFullWarning),
            Panel("Toast", () => ServiceMessage.Show(LocalizationManager.GetString("toast_sample"))),
            Panel("Interstitial", () => UseService("services_interstitial")),
            Panel("Rewarded", () => UseService("services_rewarded"), seconds: 2),
            Panel("Loading", () => Click("Train"), seconds: 1.4f),
            Panel("Wipe", () => ServiceFade.FadeScreenFillAmount(1, 2)),
            .. SafetyCardShots.All,
            .. HudShots.All,
            .. LevelShots.All,
            .. CrossingShots.All,
            .. ShowroomShots.All,
        ];

    /// <summary>Something that opens over the first scene, so many seconds after it began to.</summary>
    public static Shot Panel(string name, Action open, float seconds = 0.6f) =>
        new(name, SceneLoaderBase.first_scene, () =>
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

    private static void UseService(string buttonName)
    {
        Click("List");
        ManualClock.RunSeconds(1);
        Click(buttonName);
    }

    private static void ShowFullWarning() =>
        WarningPanel
            .ShowUpdateApplication()
            .SetImage(Resources.Get<Sprite>(WarningPanel.NoConnectionSprite))
            .SetToggle(LocalizationManager.GetString("toast_sample"), null, def_value: true)
            .OnCancel(null)
            .SetProgress(0.7f);
}
