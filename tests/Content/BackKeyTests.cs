using Ferrovane.Desktop;
using Game.Scripts.Map;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content;

/// <summary>The back key leaves each screen around the levels for the menu.</summary>
public class BackKeyTests : GameTest
{
    [FreshTheory]
    [InlineData(nameof(Scenes.LinearLevelsMap))]
    [InlineData(nameof(Scenes.InfinityLevelsMap))]
    [InlineData(nameof(Scenes.ShopTrains))]
    public void EscapeGoesBackToTheMenu(string scene)
    {
        PrepareGame();
        LevelsBuffer.SaveStudyLevelSucces();
        GameSetup.Start(scene);
        RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == scene && !SceneLoaderBase.IsLoadingLevel());

        PressKey(KeyCode.Escape);

        RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == nameof(Scenes.MainMenu));
    }
}
