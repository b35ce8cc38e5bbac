using Ferrovane.Desktop;
using Game.UI.LinearMap;
using Tovra;
using Tovra.ADS.Core;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content.Maps;

/// <summary>A map scene of the real game, opened on progress that the test gives the player first.</summary>
public abstract class MapTest : GameTest
{
    /// <summary>The scenes that a map opens.</summary>
    private static readonly string[] Destinations =
    [
        nameof(Scenes.MainMenu),
        nameof(Scenes.Level_2_EMHI),
        nameof(Scenes.Level_4_EMHI),
        nameof(Scenes.Level_5_EMHI),
    ];

    protected static LevelController Linear => LevelController.Instance!;

    protected static string ActiveScene => SceneLoaderBase.GetCurrentSceneName();

    protected void OpenMap(string scene, Action? progress = null)
    {
        PrepareGame();
        AddStandIns(Destinations);
        progress?.Invoke();
        GameSetup.Start(scene);
        RunFrames(2);
    }

    /// <summary>Until the scene that a switch went to is running, closing an interstitial on the way.</summary>
    protected static void RunUntilLoaded()
    {
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel() || AdsInterop.isFullscreenAdVisible);
        if (!AdsInterop.isFullscreenAdVisible)
            return;
        PressKey(KeyCode.Escape);
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel());
    }
}
