using Ferrovane.Desktop;

namespace Ferrovane.Tests.Support;

/// <summary>The whole game, headless, wired as in the window, on an empty data folder.</summary>
public abstract class GameTest : EngineTest
{
    /// <summary>Until <see cref="GameSetup.Start"/> a test may still replace resources and plug-ins and add scenes.</summary>
    protected void PrepareGame(Platform platform = Platform.Android) =>
        GameSetup.Prepare(new(TempFolder) { Platform = platform });

    protected void StartGame(string scene)
    {
        PrepareGame();
        GameSetup.Start(scene);
    }
}
