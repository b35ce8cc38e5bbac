/*
 * Joins the play to its screen: it writes the passenger count, dims the scene behind a result and
 * shows the win panel or one of two lose panels. Panel and exit clicks arrive through handlers
 * added in OnEnabled and removed in OnDisabled; most lead to a scene switch or the next level,
 * while a reward click is raised again as OnClickReward. Other components reach the HUD through
 * Instance, which is set in OnCreated.
 */
using System.Globalization;
using Ferrovane.Engine.UI;
using Tovra;

namespace Game.PassengersMod;

/// <summary>The HUD of a passengers play: delivered against target, the countdown, the exit, and the result panels.</summary>
public sealed class LevelHUD : Component
{
    public static LevelHUD? Instance;

    public WinPanel? _winPanel;

    /// <summary>Shown on a time-out.</summary>
    public BaseLoosePanel? _loosePanel;
    public BaseLoosePanel? _trainCrashLoosePanel;

    /// <summary>The dimmer behind the panels, inactive while playing.</summary>
    public SceneObject? _fadeScreen;
    public Label? _passengersText;
    public Button? _exitButton;
    public Timer? _timer;

    /// <summary>Hidden in the tutorial level.</summary>
    public SceneObject[] _mainUIObjects = [];
    public Transform? _passengerImagePoint;

    public event Action? OnClickReward;

    public Transform? PassengerImagePoint => _passengerImagePoint;
    public Timer? Time => _timer;

    /// <summary>
    /// The text is current over maximum, so 3 and 12 give "3/12".
    /// </summary>
    public void UpdateCurrentPassengers(int currentPassengers, int maxPassengers)
    {
        if (_passengersText.Exists())
            _passengersText.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"{currentPassengers}/{maxPassengers}"
            );
    }

    public void ShowWinPanel(int coinsToWin)
    {
        ShowFadeScreen();
        _winPanel?.ShowWinPanel(coinsToWin);
    }

    /// <summary>
    /// TimeEnd picks _loosePanel and any other value picks _trainCrashLoosePanel. Each call also
    /// records a failure event for the stored level.
    /// </summary>
    public void ShowLoosePanel(LooseEnum looseEnum)
    {
        Analytic.SaveAnalitics("Passenger_Failed_", DataStore.GetCurrentLevel());
        ShowFadeScreen();
        // Both objects are activated before the choice, because a panel's own OnEnabled wires its
        // buttons and hides restart; only the chosen panel then gets its show call.
        foreach (var panel in LosePanels())
        {
            if (panel.Exists())
                panel.Object.Active = true;
        }
        (looseEnum == LooseEnum.TimeEnd ? _loosePanel : _trainCrashLoosePanel)?.ShowLoosePanel();
    }

    /// <summary>
    /// Hides both panels, so the caller need not know which loss was shown.
    /// </summary>
    public void HideLoosePanel()
    {
        if (_fadeScreen.Exists())
            _fadeScreen.Active = false;
        foreach (var panel in LosePanels())
            panel?.HidePanel();
    }

    /// <summary>Level 1 offers no continue.</summary>
    public void HideRewarsdButton()
    {
        foreach (var panel in LosePanels())
            panel?.HideRewardButton();
    }

    public void HideMainUI()
    {
        foreach (var item in _mainUIObjects)
        {
            if (item.Exists())
                item.Active = false;
        }
    }

    public void ShowFadeScreen()
    {
        if (_fadeScreen.Exists())
            _fadeScreen.Active = true;
    }

    public void OnClickExit() => SceneLoader.SwitchToScene(Scenes.MainMenu);

    public void OnClickRestart() => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());

    public void OnClickNext() => LevelController.Instance?.NextLevel();

    /// <summary>
    /// The kind of loss is dropped here, so listeners of OnClickReward hear only that a continue
    /// was asked for.
    /// </summary>
    public void ClickRewardButton(LooseEnum _) => OnClickReward?.Invoke();

    protected override void OnCreated()
    {
        // A HUD that is already present keeps the place; a second one does not replace it.
        if (Instance.IsMissing())
            Instance = this;
    }

    protected override void OnEnabled()
    {
        foreach (var panel in LosePanels())
        {
            if (panel.IsMissing())
                continue;
            panel.OnClickRestartButton += OnClickRestart;
            panel.OnClickRewarded += ClickRewardButton;
        }
        if (_winPanel.Exists())
        {
            _winPanel.OnClickRestart += OnClickRestart;
            _winPanel.OnClickNext += OnClickNext;
        }
        if (_exitButton.Exists())
            _exitButton.Clicked += OnClickExit;
    }

    /// <summary>
    /// Mirrors OnEnabled handler for handler; one left behind would be added again on the next
    /// enable and run twice per click.
    /// </summary>
    protected override void OnDisabled()
    {
        foreach (var panel in LosePanels())
        {
            if (panel.IsMissing())
                continue;
            panel.OnClickRestartButton -= OnClickRestart;
            panel.OnClickRewarded -= ClickRewardButton;
        }
        if (_winPanel.Exists())
        {
            _winPanel.OnClickRestart -= OnClickRestart;
            _winPanel.OnClickNext -= OnClickNext;
        }
        if (_exitButton.Exists())
            _exitButton.Clicked -= OnClickExit;
    }

    /// <summary>
    /// Either entry may be null, so callers check each one.
    /// </summary>
    private BaseLoosePanel?[] LosePanels() => [_loosePanel, _trainCrashLoosePanel];
}
