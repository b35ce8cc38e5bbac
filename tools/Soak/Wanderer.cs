using Ferrovane.Content.Menu;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Ferrovane.Tools.Playtest;
using Ferrovane.Tools.Playtest.Passengers;
using Game.PassengersMod;
using Game.Scripts.Core;
using Tovra;

namespace Ferrovane.Tools.Soak;

/// <summary>
/// A player who goes wherever the screens lead, seed by seed: plays the levels that open with care, and now and
/// then lets one go, pauses, presses the back key, opens the debug menu, or taps whatever else shows. It sees only
/// the screen and acts only through taps and keys, after the pause that a person takes to look.
/// </summary>
internal sealed class Wanderer(Random dice, Visits visits)
{
    /// <summary>Real seconds of looking at a screen of buttons before tapping one, at least and at most.</summary>
    private const float LeastLook = 0.6f;
    private const float LongestLook = 3;

    /// <summary>Real seconds of one visit to an endless level, or to one that never ends, before the player pauses.</summary>
    private const float LongestStay = 360;

    /// <summary>Chance each second of play that the player pauses or presses the back key.</summary>
    private const double BreakEachSecond = 1 / 150.0;

    /// <summary>Taps on the menu's title that open the debug menu's door, and the real seconds between them.</summary>
    private const int TitleTaps = 6;
    private const float BetweenTitleTaps = 0.5f;

    /// <summary>What a tester leaves alone there: the data's wipe and the overlay's time scale.</summary>
    private static readonly string[] LeftAloneInTheDebugMenu = ["Clear data", "Test Helper"];

    private readonly ScreenView view = new();
    private readonly PassengerView passengerView = new();
    private float nextDecision;
    private float nextBreakRoll;
    private SceneObject? playedScene;
    private Player? player;
    private PassengerPlayer? passengerPlayer;
    private float playSince;
    private int titleTapsLeft;

    /// <summary>Whether the player is playing a level, which moves on by itself, as last seen.</summary>
    public bool IsPlaying { get; private set; }

    public void Act()
    {
        visits.See(Stage.Active.Name);
        if (titleTapsLeft > 0)
        {
            TapTheTitle();
            return;
        }
        bool wasPlaying = IsPlaying;
        IsPlaying = false;
        if (IsPlayingCrossing() || IsPlayingPassengers())
            return;
        // A panel that comes over the play is read before it is tapped.
        if (wasPlaying)
            nextDecision = Clock.RealTime + Look();
        if (Clock.RealTime < nextDecision)
            return;
        nextDecision = Clock.RealTime + Look();
        // A person taps what shows, also over a change of scene that waits for them.
        if (SeenButton.AllOnScreen() is { Count: > 0 } buttons)
            Choose(buttons);
    }

    private float Look() => LeastLook + (float)dice.NextDouble() * (LongestLook - LeastLook);

    /// <summary>Plays a crossing level or the lesson while its barriers show and no panel stands over them.</summary>
    private bool IsPlayingCrossing()
    {
        if (
            GameController.instance.IsMissing()
            && !Stage.Active.Name.StartsWith("Study", StringComparison.Ordinal)
        )
            return false;
        view.Look();
        if (view.Barriers.Count == 0 || view.IsWon || view.IsLost || IsPausePanelShown())
        {
            EndsPlay(
                view.IsWon ? "won"
                : view.IsLost ? "lost"
                : null
            );
            return false;
        }
        if (playedScene != Stage.Active.Roots.FirstOrDefault())
            StartsPlay(crossing: true);
        IsPlaying = true;
        player!.Play(view);
        return !TakesABreak();
    }

    private bool IsPlayingPassengers()
    {
        if (LevelHUD.Instance.IsMissing())
            return false;
        passengerView.Look();
        if (passengerView.Tracks.Count == 0 || passengerView.IsOver || IsPassengerPanelShown())
        {
            EndsPlay(
                passengerView.IsWon ? "won"
                : passengerView.IsOver ? "lost"
                : null
            );
            return false;
        }
        if (playedScene != Stage.Active.Roots.FirstOrDefault())
            StartsPlay(crossing: false);
        IsPlaying = true;
        passengerPlayer!.Play(passengerView);
        return !TakesABreak();
    }

    /// <summary>Most plays are careful; some let the level go, to meet its losing panels and continues.</summary>
    private void StartsPlay(bool crossing)
    {
        playedScene = Stage.Active.Roots.FirstOrDefault();
        playSince = Clock.RealTime;
        bool careful = dice.NextDouble() < 0.75;
        string scene = Stage.Active.Name;
        if (crossing)
            player =
                Stage.Active.Name.StartsWith("Study", StringComparison.Ordinal) ? new FollowerPlayer()
                : careful ? new CarefulPlayer()
                : dice.NextDouble() < 0.5 ? new IdlePlayer()
                : new ShutPlayer();
        else
        {
            passengerPlayer = careful ? new TappingPlayer() : new IdlePassengerPlayer();
            scene = $"passengers level {DataStore.GetCurrentLevel()}";
        }
        visits.Play(scene, crossing ? player!.Name : passengerPlayer!.Name);
    }

    private void EndsPlay(string? ending)
    {
        if (playedScene is null || ending is null)
            return;
        visits.End(ending);
        playedScene = null;
    }

    /// <summary>Now and then, or once a stay has gone on long, the player stops playing and looks at the buttons.</summary>
    private bool TakesABreak()
    {
        if (Clock.RealTime < nextBreakRoll)
            return false;
        nextBreakRoll = Clock.RealTime + 1;
        if (Clock.RealTime - playSince < LongestStay && dice.NextDouble() > BreakEachSecond)
            return false;
        playSince = Clock.RealTime;
        if (dice.NextDouble() < 0.5)
        {
            InputQueue.Key(KeyCode.Escape);
            visits.Note("the back key in play");
            return false;
        }
        nextDecision = Clock.RealTime + Look();
        return true;
    }

    private void Choose(List<SeenButton> buttons)
    {
        string quit = LocalizationManager.GetString("quit_dialogue");
        if (SeenText.Shows(quit))
        {
            // Mostly the player meant to stay.
            var stay = buttons.Find(each => each.Icon == Icons.Close.Name);
            Tap(stay is not null && dice.NextDouble() < 0.9 ? stay : buttons[dice.Next(buttons.Count)]);
            return;
        }
        if (Stage.Active.Name == MenuScene.Name && dice.NextDouble() < 0.04 && TheTitle() is not null)
        {
            titleTapsLeft = TitleTaps;
            visits.Note("the debug menu's door");
            return;
        }
        if (Stage.Active.Name == HiddenInformation.menuSceneName && TypesTheCode(buttons))
            return;
        if (dice.NextDouble() < 0.08)
        {
            InputQueue.Key(KeyCode.Escape);
            visits.Note("the back key");
            return;
        }
        var levels = buttons
            .Where(each => !each.IsPadlocked && each.Words.Count == 1 && int.TryParse(each.Words[0], out _))
            .ToList();
        if (levels.Count > 0 && dice.NextDouble() < 0.6)
        {
            Tap(levels.MaxBy(each => int.Parse(each.Words[0]))!);
            return;
        }
        var open = buttons.Where(each => !each.Words.Any(LeftAloneInTheDebugMenu.Contains)).ToList();
        if (open.Count > 0)
            Tap(Pick(open));
    }

    /// <summary>A button that says what it does draws the eye more than one with only an icon, which mostly leads back.</summary>
    private SeenButton Pick(List<SeenButton> buttons)
    {
        int Weight(SeenButton button) => button.Words.Count > 0 ? 3 : 1;
        int roll = dice.Next(buttons.Sum(Weight));
        foreach (var button in buttons)
        {
            roll -= Weight(button);
            if (roll < 0)
                return button;
        }
        return buttons[^1];
    }

    private void Tap(SeenButton button)
    {
        InputQueue.Tap(button.OnScreen);
        visits.Tap(Stage.Active.Name, button.ToString());
    }

    /// <summary>The door asks for the code, which a tester knows: the field takes a tap, then the digits.</summary>
    private bool TypesTheCode(List<SeenButton> buttons)
    {
        if (Stage.All<TextField>() is not [var field, ..] || field.Text.Length > 0)
            return false;
        InputQueue.Tap(field.Rect.ScreenCentre);
        InputQueue.Text(HiddenInformation.passValue);
        visits.Note("the access code typed");
        return buttons.Count > 0;
    }

    private void TapTheTitle()
    {
        if (Clock.RealTime < nextDecision)
            return;
        if (TheTitle() is not { } title || Stage.Active.Name != MenuScene.Name)
        {
            titleTapsLeft = 0;
            return;
        }
        InputQueue.Tap(title);
        titleTapsLeft--;
        nextDecision = Clock.RealTime + BetweenTitleTaps;
    }

    /// <summary>Where the menu's title shows, which testers know to tap.</summary>
    private static Vector2? TheTitle() =>
        Stage.All<HiddenInformation>() is [var title, ..] && title.Object.Find<UiRect>() is { } rect
            ? rect.ScreenCentre
            : null;

    private static bool IsPausePanelShown() =>
        GameUIManager.Instance?.PausePanel?.Panel is { IsActiveInScene: true };

    private static bool IsPassengerPanelShown() => PauseManager.IsPaused();
}
