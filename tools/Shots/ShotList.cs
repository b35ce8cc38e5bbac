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
            .. SceneCatalogue.Names.Except([GameContent.FirstScene]).Select(scene => new Shot(scene, scene)),
            Panel("Pause", () => Tap("Pause")),
            Panel("Services", () => Tap("List")),
            Panel("Quit", () => InputQueue.Key(KeyCode.Escape)),
            Panel("NoConnection", () => WarningPanel.ShowNoConnection(), seconds: 2),
            Panel("PleaseWait", () => WarningPanel.ShowPleaseWait()),
            Panel("TryLater", () => WarningPanel.ShowWarningTryLater()),
            Panel("Update", () => WarningPanel.ShowUpdateApplication()),
            Panel("FullWarning", ShowFullWarning),
            Panel("Toast", () => ServiceMessage.Show(LocalizationManager.GetString("toast_sample"))),
            Panel("Loading", () => Tap("Train"), seconds: 1.6f),
            Panel("Wipe", () => ServiceFade.FadeScreenFillAmount(1, 2)),
        ];

    /// <summary>Something that opens over the first scene, so many seconds after it began to.</summary>
    private static Shot Panel(string name, Action open, float seconds = 0.6f) =>
        new(name, SceneLoaderBase.first_scene, () =>
        {
            open();
            ManualClock.RunSeconds(seconds);
        });

    private static void Tap(string objectName)
    {
        if (Stage.FindObject(objectName) is { } target)
            InputQueue.Tap(target.Get<UiRect>().ScreenCentre);
        else
            Log.Error($"There is no \"{objectName}\" to tap.");
    }

    private static void ShowFullWarning() =>
        WarningPanel
            .ShowUpdateApplication()
            .SetImage(Resources.Get<Sprite>(WarningPanel.NoConnectionSprite))
            .SetToggle(LocalizationManager.GetString("toast_sample"), null, def_value: true)
            .OnCancel(null)
            .SetProgress(0.7f);
}
