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
/// are no lives, star clock or restart, and its own win panel leads on to the levels. The spotlight lies over the
/// top bar and under the skip button and the panels, so that those can always be pressed.
/// </summary>
internal sealed record TutorialHud(StudyUIManager Ui, Spotlight Spotlight)
{
    /// <summary>The counter's local y while it is away, above the top edge.</summary>
    private const float CounterAway = 140;

    private const float CounterSlideSeconds = 0.8f;

    public static TutorialHud Build(Camera camera)
    {
        var hud = LevelHud.Build(camera);
        var screen = hud.Object.Get<UiRect>();
        hud.studyLevel = true;
        hud.levelNumberText!.Object.Add(
            new LanguageTextKey { text_key = "hud_tutorial", defaultValue = "hud_tutorial" }
        );
        hud.Object.SelfAndDescendants().Find(part => part.Name == "Lives")!.Active = false;
        hud.gameTimer!.Object.Active = false;
        // The lesson goes on by itself: starting it again would only empty the counter.
        hud.pause_Panel!.Object.SelfAndDescendants(includeInactive: true)
            .Find(part => part.Name == "hud_restart")!
            .Active = false;

        hud.win_Panel!.Object.Active = false;
        var (win, completed) = WinPanel(screen);
        hud.win_Panel = win;

        var spotlight = Spotlight.Build(screen);
        spotlight.Root.Object.SiblingIndex = hud.pause_Panel.Object.SiblingIndex;
        var safe = spotlight.Root.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var skip = safe.AddChild("Corner")
            .Fill(new(Theme.Margin))
            .AddButton(Tone.Blue, "tutorial_skip", Icons.Next, 250, 84)
            .At(Anchor.BottomRight);

        var counter = hud.carsCounter!;
        var ui = hud.Object.Add(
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
        return new(ui, spotlight);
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
