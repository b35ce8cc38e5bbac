using Ferrovane.Engine.UI;

/// <summary>A level's heads-up display: counter, star timer, caption and result panels, and the game's events.</summary>
public sealed class GameUIManager : Component
{
    public delegate void GameAction();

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

    public WinPanel? WinPanel => win_Panel;
    public LosePanel? LosePanel => lose_Panel;
    public PausePanel? PausePanel => pause_Panel;
    public CarsCounter? CarsCounter => carsCounter;
    public GameTimer? GameTimer => gameTimer;
    public RecordPanel? RecordPanel => recordPanel;
    public string LevelNumberText => levelNumberText?.Text ?? "";

    public static void GameOver() => throw new NotImplementedException();

    public void SetLevelNumber(int value) => throw new NotImplementedException();

    public void HideGameTimer() => throw new NotImplementedException();

    public void WinGame() => throw new NotImplementedException();

    public void EndStudy() => throw new NotImplementedException();

    public void GameOverInfinity() => throw new NotImplementedException();

    public void GamePause() => throw new NotImplementedException();

    public void ContinuePlay() => throw new NotImplementedException();

    public void GameRestart() => throw new NotImplementedException();

    public void RestartInfGame() => throw new NotImplementedException();

    public void GoMainMenu() => throw new NotImplementedException();

    public void GoMainMap() => throw new NotImplementedException();

    public void GoNextLevel() => throw new NotImplementedException();

    public void OnClickReward() => throw new NotImplementedException();
}
