using Game.Scripts.Core;
using Game.Scripts.Map;
using Tovra;
using Tovra.SceneManagement;

public sealed partial class GameUIManager
{
    /// <summary>To the level map that the level came from.</summary>
    public void GoMainMenu()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        SceneLoader.SwitchToScene(
            !studyLevel && IsEndless ? Scenes.InfinityLevelsMap : Scenes.LinearLevelsMap,
            fade_duration: -1
        );
        PauseManager.SetPause(false);
    }

    public void GoMainMap()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        Analytic.ExitLevel(_currentLevel);
        GoMainMenu();
    }

    /// <summary>
    /// To the next level, which becomes the shared current level; after the last one, to the main menu. Once the
    /// change is under way a further tap changes nothing, which would skip a level.
    /// </summary>
    public void GoNextLevel()
    {
        if (
            SceneLoaderBase.IsLoadingLevel()
            || GameController.instance.OrNull()?.currentLevel is not { } current
        )
            return;
        if (current.levelSettings.NextLevel is not { } next)
        {
            SceneLoader.SwitchToScene(Scenes.MainMenu, fade_duration: -1);
            return;
        }
        LevelsBuffer.SavePlayLevelName(next.levelSettings.levelNumber);
        current.SetSettings(next.levelSettings);
        SceneLoader.SwitchToScene(next.scene, fade_duration: -1);
    }
}
