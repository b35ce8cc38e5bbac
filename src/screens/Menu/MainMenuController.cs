using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Game.Scripts.Map;
using Tovra;
using Tovra.ADS.Mediation;
using Tovra.Audio;

/// <summary>
/// Brings the main menu in and opens the chosen mode. A player who has not passed the tutorial gets only the
/// levels and passengers buttons, and on the very first run they wait until the ads have started, since that
/// start may put the consent question on the screen.
/// </summary>
public sealed class MainMenuController : Component
{
    public const string Music = "music_Ferrovane1Loop";
    public const float MusicVolume = 0.2f;

    private const float FirstPause = 0.25f;
    private const float TitleSeconds = 1;
    private const float ButtonSeconds = 0.5f;

    public MenuButton levelButton;
    public MenuButton infinityModeButton;
    public MenuButton garageButton;
    public MenuButton passengerButton;

    /// <summary>The two title texts, and where each of them goes.</summary>
    public SceneObject? text_upper;
    public SceneObject? text_bottom;
    public Transform? text_b_pos;
    public Transform? text_u_pos;

    public Sequence? _visualPromo;
    public Sequence? _visualButtons;

    /// <summary>Not read: the music is <see cref="Music"/>.</summary>
    public string MenuMusic = Music;

    private Action<MediationStart>? waitingForAds;

    private MenuButton[] All => [levelButton, infinityModeButton, garageButton, passengerButton];

    public void Init()
    {
        if (LevelsBuffer.GetStudyLevelSucces() == 1)
            FullVisualPromo();
        else
            FirstVisualPromo();
    }

    /// <summary>Stores the mode and opens its scene; a refused change still stores the mode.</summary>
    public void OnClickMenuButton(MenuButton button)
    {
        LevelsBuffer.SetLevelsMode(button.LevelsMode);
        if (button.Scene != Scenes.ShopTrains)
            Analytic.SaveSelectedModAnalitics("Select_Mod_" + button.GameMod);
        SceneLoader.SwitchToScene(button.Scene);
    }

    /// <summary>The first-run buttons come in. The ads' start result does not matter.</summary>
    public void ShowButtons(MediationStart start)
    {
        DataStore.SaveShowConcent();
        _visualButtons = new Sequence(Object)
            .Wait(FirstPause)
            .Next(FlyIn(levelButton, Ease.ExpoOut))
            .Alongside(FlyIn(passengerButton, Ease.ExpoOut))
            .Call(() => MakeUsable(levelButton, passengerButton));
    }

    protected override void OnEnabled()
    {
        foreach (var button in All)
        {
            var record = button;
            button.Button?.Clicked += () => OnClickMenuButton(record);
        }
        // A run that starts in the menu has its sounds only after the first scene has been built.
        if (LocalizationManager.storage is null)
            NextFrameCall.Add(StartMusic);
        else
            StartMusic();
    }

    protected override void OnDisabled()
    {
        foreach (var button in All)
            button.Button.OrNull()?.ClearListeners();
        AudioControllerBase.StopSound(Music);
    }

    protected override void OnFirstFrame() => Init();

    // A listener that the ads have taken can no longer be removed, so it has to find out for itself.
    protected override void OnDestroyed()
    {
        if (waitingForAds is not null)
            AdsManager.onMediationManagerInitialized -= waitingForAds;
        waitingForAds = null;
    }

    private void StartMusic()
    {
        if (IsRunning)
            AudioControllerBase.PlayMusic(Music, MusicVolume, loop: true);
    }

    private void FullVisualPromo() =>
        _visualPromo = TitlesComeIn()
            .Next(FlyIn(levelButton, Ease.ExpoOut))
            .Next(FlyIn(infinityModeButton, Ease.CubicOut))
            .Alongside(FlyIn(passengerButton, Ease.CubicOut))
            .Alongside(FlyIn(garageButton, Ease.CubicOut))
            // The garage button is there already: this only holds the buttons back a little longer.
            .Next(FlyIn(garageButton, Ease.CubicOut))
            .Call(() => MakeUsable(All));

    private void FirstVisualPromo()
    {
        _visualPromo = TitlesComeIn();
        if (DataStore.IsShowConcent())
        {
            ShowButtons(new(""));
            return;
        }
        waitingForAds = ShowButtonsWhileHere;
        AdsManager.onMediationManagerInitialized += waitingForAds;
    }

    private void ShowButtonsWhileHere(MediationStart start)
    {
        if (waitingForAds is null || Object.IsMissing())
            return;
        waitingForAds = null;
        ShowButtons(start);
    }

    private Sequence TitlesComeIn()
    {
        var sequence = new Sequence(Object).Wait(FirstPause);
        if (text_upper.Exists() && IsThere(text_b_pos))
            sequence.Next(text_upper.Transform.MoveTo(text_b_pos.Position, TitleSeconds, Ease.CubicInOut));
        if (text_bottom.Exists() && IsThere(text_u_pos))
            sequence.Alongside(
                text_bottom.Transform.MoveTo(text_u_pos.Position, TitleSeconds, Ease.CubicInOut)
            );
        return sequence;
    }

    /// <summary>A missing button or end still takes its time, so that the others keep their moments.</summary>
    private Tween FlyIn(MenuButton button, Ease ease) =>
        button.Button.Exists() && IsThere(button.EndPosition)
            ? button.Button.Transform.MoveTo(button.EndPosition.Position, ButtonSeconds, ease)
            : Tweens.CallAfter(Object, ButtonSeconds, static () => { });

    private static bool IsThere([NotNullWhen(true)] Transform? place) => place?.Object.Exists() == true;

    private static void MakeUsable(params MenuButton[] buttons)
    {
        foreach (var button in buttons)
            button.Button.OrNull()?.IsInteractive = true;
        if (buttons[0].Button.OrNull()?.Object.Find<ButtonPulsationAnimation>() is { } pulse)
            pulse.Enabled = true;
    }

    /// <summary>One mode button: what it opens, the mode it stores and where it flies to.</summary>
    public record struct MenuButton(
        Button? Button,
        Scenes Scene,
        LEVELS_MODE LevelsMode,
        Transform? EndPosition,
        GameMode GameMod
    );
}
