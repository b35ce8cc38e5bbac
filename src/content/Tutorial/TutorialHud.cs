using Ferrovane.Content.Level.Hud;
using Ferrovane.Content.Level.Hud.Panels;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.Scripts.Core.Study;
using Tovra.Localization;
using Tovra.Utility;

namespace Ferrovane.Content.Tutorial;

/// <summary>
/// The level's HUD as the lesson wears it: the caption says "Tutorial", the counter waits above the screen, there
/// are no lives or star clock, and its own win panel leads on to the levels. The skip button sits over the
/// spotlight, so that it can be pressed whatever the spotlight covers.
/// </summary>
internal static class TutorialHud
{
    /// <summary>The counter's local y while it is away, above the top edge.</summary>
    private const float CounterAway = 140;

    private const float CounterSlideSeconds = 0.8f;

    public static StudyUIManager Build(Camera camera, UiRect overlay)
    {
        var hud = LevelHud.Build(camera);
        hud.studyLevel = true;
        hud.levelNumberText!.Object.Add(
            new LanguageTextKey { text_key = "hud_tutorial", defaultValue = "hud_tutorial" }
        );
        hud.Object.SelfAndDescendants().Find(part => part.Name == "Lives")!.Active = false;
        hud.gameTimer!.Object.Active = false;

        var screen = hud.Object.Get<UiRect>();
        hud.win_Panel!.Object.Active = false;
        var (win, completed) = WinPanel(screen);
        hud.win_Panel = win;

        var safe = overlay.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var skip = safe.AddChild("Corner")
            .Fill(new(Theme.Margin))
            .AddButton(Tone.Blue, "tutorial_skip", Icons.Next, 250, 84)
            .At(Anchor.BottomRight);

        var counter = hud.carsCounter!;
        return hud.Object.Add(
            new StudyUIManager
            {
                carsCounter = counter,
                carsCounterRect = counter.Object.Get<UiRect>(),
                hideCarsCounterValue = CounterAway,
                durationAnimationCarsCounter = CounterSlideSeconds,
                winPanel = win,
                skipStudyButton = skip,
                _complitedButton = completed,
            }
        );
    }

    private static (WinPanel Panel, Button Completed) WinPanel(UiRect screen)
    {
        var (holder, panel, backdrop, card) = ResultCard.Add(
            screen,
            "StudyWinPanel",
            "tutorial_win_title",
            560
        );
        var marks = WinCard.AddStars(card);
        card.AddText("tutorial_win_text").Flowing(460).Aligned(Anchor.Centre);
        var completed = card.AddButton(Tone.Green, "tutorial_to_levels", Icons.Play, 440, 96);
        var win = holder.Add(
            new WinPanel
            {
                panel = panel,
                panelImage = backdrop,
                childObjects = [card.Transform],
                stars = marks,
            }
        );
        return (win, completed);
    }
}
