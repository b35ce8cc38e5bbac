/*
 * Turns a level's turning points into static events and answers them for the HUD. Methods such as
 * WinGame and GamePause only raise an event; while the component is enabled, its own handlers
 * respond by switching panels, stopping the timer, setting the pause and reporting to analytics.
 * The cars counter and the star timer report a finished level through here. A restart is
 * different: the HUD is reset directly, and the event is raised afterwards.
 */
using Ferrovane.Engine.UI;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using Tovra;

/// <summary>A level's heads-up display: counter, star timer, caption and result panels, and the game's events.</summary>
public sealed partial class GameUIManager : Component
{
    public delegate void GameAction();

    /// <summary>
    /// Taken by the latest HUD to be created and not cleared here, so callers in these classes go
    /// through OrNull first.
    /// </summary>
    public static GameUIManager? Instance;

    public static event GameAction? GameWin;
    public static event GameAction? LoseGame;
    public static event GameAction? PauseGame;
    public static event GameAction? ContinuePlayGame;
    public static event GameAction? RestartGame;
    public static event GameAction? RestartInfinityGame;
    public static event GameAction? EndStudyLevel;

    /// <summary>Set on the tutorial's HUD.</summary>
    public bool studyLevel;

    /// <summary>Off where another panel set answers the back key.</summary>
    public bool pausesOnBackKey = true;
    public WinPanel? win_Panel;
    public LosePanel? lose_Panel;
    public PausePanel? pause_Panel;
    public RecordPanel? recordPanel;
    public CarsCounter? carsCounter;
    public GameTimer? gameTimer;
    public Label? levelNumberText;

    /// <summary>Hidden sources of the caption's words.</summary>
    public Label? study_text,
        standart_text,
        premium_level_text;

    /// <summary>The level number given to <see cref="SetLevelNumber"/>.</summary>
    public int _currentLevel;

    public WinPanel? WinPanel => win_Panel;
    public LosePanel? LosePanel => lose_Panel;
    public PausePanel? PausePanel => pause_Panel;
    public CarsCounter? CarsCounter => carsCounter;
    public GameTimer? GameTimer => gameTimer;
    public RecordPanel? RecordPanel => recordPanel;
    public string LevelNumberText => levelNumberText?.Text ?? "";

    /// <summary>
    /// With no controller the comparison is null against a value, which is false, so the level
    /// counts as not endless.
    /// </summary>
    private static bool IsEndless => GameController.instance.OrNull()?.GameType == GameType.Infinity;

    /// <summary>
    /// Static, so the star timer can report a loss without holding a HUD, when there is no
    /// controller to end the play.
    /// </summary>
    public static void GameOver() => LoseGame?.Invoke();

    /// <summary>The tutorial, a level, or a premium level (a negative number, shown without its sign).</summary>
    public void SetLevelNumber(int value)
    {
        // Stored and reported before the label check, so a HUD without a label still has the
        // number for its win and loss reports.
        _currentLevel = value;
        Analytic.StartLevel(value);
        if (levelNumberText.IsMissing())
            return;
        // 0 shows the study text alone, 7 the standard text with ": 7", and -3 the premium text
        // with ": 3". Widening to long before negating keeps the lowest int from overflowing:
        // -2147483648 shows as 2147483648.
        levelNumberText.Text = value switch
        {
            0 => TextOf(study_text),
            > 0 => $"{TextOf(standart_text)}: {value}",
            _ => $"{TextOf(premium_level_text)}: {-(long)value}",
        };
    }

    public void HideGameTimer()
    {
        if (gameTimer.Exists())
            gameTimer.Object.Active = false;
    }

    public void WinGame() => GameWin?.Invoke();

    public void EndStudy() => EndStudyLevel?.Invoke();

    public void GameOverInfinity()
    {
        if (recordPanel.IsMissing())
            return;
        recordPanel.SwitchHidePanel(true);
        recordPanel.SetScore(carsCounter.OrNull()?.CountCars ?? 0);
    }

    public void GamePause() => PauseGame?.Invoke();

    public void ContinuePlay() => ContinuePlayGame?.Invoke();

    /// <summary>
    /// Lifts the pause, then resets only what the mode uses: the endless branch leaves the timer
    /// alone and sets the count to a plain 0 with no need beside it.
    /// </summary>
    public void GameRestart()
    {
        PauseManager.SetPause(false);
        if (IsEndless)
        {
            recordPanel.OrNull()?.SwitchHidePanel(false);
            pause_Panel.OrNull()?.SwitchHidePanel(false);
            carsCounter.OrNull()?.ResetInfinity();
        }
        else
        {
            win_Panel.OrNull()?.SwitchHidePanel(false);
            lose_Panel.OrNull()?.SwitchHidePanel(false);
            pause_Panel.OrNull()?.SwitchHidePanel(false);
            // Reset has to come before StartTimer, because it also stops the running countdown and
            // would end a new one.
            gameTimer.OrNull()?.Reset();
            gameTimer.OrNull()?.StartTimer();
            carsCounter.OrNull()?.Reset();
        }
        // Raised last, so listeners find the panels hidden and the counter already at zero.
        RestartGame?.Invoke();
    }

    /// <summary>Only the controller's restart; the HUD stays as it is.</summary>
    public void RestartInfGame() => RestartInfinityGame?.Invoke();

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// The events are static and outlive this component, so each handler added here is taken off in
    /// OnDisabled; one left behind would be called on a disabled HUD, and added twice on the next
    /// enabling.
    /// </summary>
    protected override void OnEnabled()
    {
        EndStudyLevel += StudyEnded;
        GameWin += ShowWin;
        LoseGame += ShowLose;
        PauseGame += ShowPause;
        ContinuePlayGame += HidePause;
        KeyListener.AddKey(KeyCode.Escape, OnBackKey);
    }

    protected override void OnDisabled()
    {
        KeyListener.OnKeyPressed -= OnBackKey;
        EndStudyLevel -= StudyEnded;
        GameWin -= ShowWin;
        LoseGame -= ShowLose;
        PauseGame -= ShowPause;
        ContinuePlayGame -= HidePause;
    }

    /// <summary>The back key pauses play and a second press goes on; a finished game has its own panel.</summary>
    private void OnBackKey(KeyCode key)
    {
        // Only play that is going can be paused here. PanelPause sets the state to GameOver while
        // it is shown, so the key then does nothing, and a missing controller has the same effect.
        if (
            key != KeyCode.Escape
            || !pausesOnBackKey
            || GameController.instance.OrNull()?.currentGameState != GameState.GameGoing
        )
            return;
        if (PauseManager.IsPaused())
            ContinuePlay();
        else
            GamePause();
    }

    private static string TextOf(Label? source) => source.OrNull()?.Text ?? "";

    private void StudyEnded() { }

    private void ShowWin()
    {
        Analytic.CompleteLevel(_currentLevel);
        win_Panel.OrNull()?.SwitchHidePanel(true);
        // The stars still held by the timer decide how many marks appear; without a timer none do.
        win_Panel.OrNull()?.ActiveStars(gameTimer.OrNull()?.CurrenStarCount ?? 0);
        gameTimer.OrNull()?.StopTimer();
    }

    private void ShowLose()
    {
        Analytic.FailLevel(_currentLevel);
        gameTimer.OrNull()?.StopTimer();
        lose_Panel.OrNull()?.SwitchHidePanel(true);
    }

    private void ShowPause()
    {
        pause_Panel.OrNull()?.SwitchHidePanel(true);
        PauseManager.SetPause(true);
    }

    /// <summary>
    /// Sets the game time scale as well as lifting the pause, as the rewarded continue does.
    /// </summary>
    private void HidePause()
    {
        pause_Panel.OrNull()?.SwitchHidePanel(false);
        PauseManager.SetPause(false);
        TimeScaleController.SetTimeScale(GameTimeType.Game);
    }
}
