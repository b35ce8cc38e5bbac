using Ferrovane.Content;
using Ferrovane.Desktop;
using Ferrovane.Device.Analytics;
using Game.Scripts.Map;

namespace Ferrovane.Tests.Support;

/// <summary>The whole game, headless, wired as in the window, on an empty data folder.</summary>
public abstract class GameTest : EngineTest
{
    public override void Dispose()
    {
        // A write under way would race with the deletion of the data folder.
        Plugins.Find<AnalyticsFile>()?.Flush();
        base.Dispose();
    }

    /// <summary>Until <see cref="GameSetup.Start"/> a test may still replace resources and plug-ins and add scenes.</summary>
    protected void PrepareGame(Platform platform = Platform.Android) =>
        GameSetup.Prepare(new(TempFolder) { Platform = platform });

    /// <summary>Empty scenes under the names that the game lacks, so that a switch to one of them goes through.</summary>
    protected static void AddStandIns(params IEnumerable<string> scenes)
    {
        foreach (string scene in scenes)
        {
            if (!SceneCatalogue.Contains(scene))
                SceneCatalogue.Add(scene, () => { });
        }
    }

    /// <summary>Starts the game as one whose tutorial is passed, and waits until the main menu takes taps.</summary>
    protected static void StartAtTheMenu()
    {
        Preferences.SetInt(LevelsBuffer.StudyLevelKey, 1);
        GameSetup.Start(GameContent.FirstScene);
        RunUntil(() =>
            Stage.Active.Name == "MainMenu"
            && Stage.FindObject("menu_levels") is { } levels
            && levels.Get<Ferrovane.Engine.UI.Button>().IsInteractive
        );
    }

    protected void StartGame(string scene)
    {
        PrepareGame();
        GameSetup.Start(scene);
    }
}
