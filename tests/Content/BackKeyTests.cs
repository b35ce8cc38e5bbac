/*
 * Drives the Escape key through the running game and checks which scene is current afterwards.
 * Both theories prepare the game, save the study level's success, start a scene and wait for it to
 * load before pressing anything. The second theory also opens a card through Open, so the first
 * press must only close it and the second must reach the menu.
 */
using Ferrovane.Desktop;
using Game.Scripts.Map;
using Game.UI.LinearMap;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content;

/// <summary>The back key closes an open card first, and otherwise leaves each screen around the levels for the menu.</summary>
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
        // Waits for the loader to finish as well as for the name to match, so that the key does
        // not arrive in the middle of a load.
        RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == scene && !SceneLoaderBase.IsLoadingLevel());

        PressKey(KeyCode.Escape);

        RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == nameof(Scenes.MainMenu));
    }

    [FreshTheory]
    [InlineData(nameof(Scenes.LinearLevelsMap), "TrainStore")]
    [InlineData(nameof(Scenes.ShopTrains), "AwardPanel")]
    [InlineData(nameof(Scenes.ShopTrains), "PanelNoMoneyObj")]
    public void EscapeClosesAnOpenCardBeforeLeaving(string scene, string card)
    {
        PrepareGame();
        LevelsBuffer.SaveStudyLevelSucces();
        GameSetup.Start(scene);
        RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == scene && !SceneLoaderBase.IsLoadingLevel());
        // The chosen arm opens the card at once, and what it returns is only the check, so the
        // same check can be asked again after the key press.
        Func<bool> isOpen = card switch
        {
            "TrainStore" => Open(
                () => Stage.All<LevelItemBuy>().First().actionButton.Click(),
                () => Stage.All<TrainStorePanel>().Single().panel.Active
            ),
            "AwardPanel" => Open(() => TapOn("GetStarsButton"), () => Stage.FindObject(card) is not null),
            _ => Open(() => TapOn("BuyButton"), () => Stage.FindObject(card) is not null),
        };

        PressKey(KeyCode.Escape);
        RunSeconds(1);
        Assert.False(isOpen());
        Assert.Equal(scene, SceneLoaderBase.GetCurrentSceneName());

        PressKey(KeyCode.Escape);
        RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == nameof(Scenes.MainMenu));
    }

    /// <summary>
    /// Proves that the card was open before the key is pressed; otherwise the later check that it
    /// is closed could pass without anything having opened.
    /// </summary>
    private Func<bool> Open(Action open, Func<bool> isOpen)
    {
        open();
        RunSeconds(1);
        Assert.True(isOpen());
        return isOpen;
    }
}
