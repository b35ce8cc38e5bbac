/*
 * Checks that the boot scene waits about one second and then loads the tutorial, or the main menu
 * once the tutorial has been passed.
 */
using Ferrovane.Content;
using Ferrovane.Desktop;
using Game.Scripts.Map;

namespace Ferrovane.Tests.Game.Shell;

/// <summary>The run from its very start, through the boot scene, with a stand-in for the tutorial if there is none.</summary>
public class BootTests : GameTest
{
    [FreshTheory]
    [InlineData(false, 1f, "Study_Level")]
    [InlineData(false, 0f, "Study_Level")]
    [InlineData(true, 1f, "MainMenu")]
    public void TheBootSceneGoesOnARealSecondAfterItStarts(bool tutorialPassed, float timeScale, string next)
    {
        PrepareGame();
        if (!SceneCatalogue.Contains(next))
            SceneCatalogue.Add(next, () => { });
        if (tutorialPassed)
            Preferences.SetInt(LevelsBuffer.StudyLevelKey, 1);
        GameSetup.Start(GameContent.FirstScene);
        RunUntil(() => Stage.Active.Name == "InitStartGame");
        // The scale is changed only once the boot scene is active. At 0 game time stands still, so
        // leaving between 0.95 s and 1.05 s proves that the wait runs on real time.
        Clock.Scale = timeScale;

        RunSeconds(0.95f);
        Assert.Equal(
            ("InitStartGame", false),
            (Stage.Active.Name, Tovra.SceneManagement.SceneLoaderBase.IsLoadingLevel())
        );
        RunSeconds(0.1f);
        Assert.True(Tovra.SceneManagement.SceneLoaderBase.IsLoadingLevel());
        // Normal time is restored before waiting for the next scene to open.
        Clock.Scale = 1;
        RunUntil(() => Stage.Active.Name == next);
        Assert.Equal(60, App.FrameRateCap);
    }
}
