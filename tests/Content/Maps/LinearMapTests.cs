/*
 * Checks the main level map: the state of its levels, the tutorial spotlight, the idle finger and
 * the depots where trains are unlocked with stars. Progress is saved in a callback given to
 * OpenMap, mostly through Win, so the map opens on it. The tests then read the items, tap or click
 * them, and follow the result into the loaded scene or back into LevelsBuffer. Time matters in
 * several of them, since the spotlight, the finger and the automatic start depend on it.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.Scripts.Additions;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Game.UI.LinearMap;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content.Maps;

public class LinearMapTests : MapTest
{
    [FreshFact]
    public void OnAFirstRunOnlyTheTutorialBeckons()
    {
        OpenMap(LinearMapScene.Name);
        Assert.All(Linear.playLevelItems, item =>
            Assert.Equal(LevelItemState.Locked, item.CurrentLevelItemState)
        );
        Assert.All(Linear.playLevelItems, item => Assert.False(item.pulsationAnimation.Enabled));
        Assert.True(Linear.studyLevelItem.pulsationAnimation.Enabled);
        // The tutorial goes by the number 0, both in the suggestion and as the saved level name
        // further down.
        Assert.Equal(new AutoStartLevel(MapLevels.Tutorial, 0), Linear.autoStartLevel);
        Assert.Equal(0, Linear.levelMapTweaker!.levelsMapScrollRect.Content.Offset.X);
        // Gives the spotlight time to open, so that its staying shut means something.
        RunSeconds(2);
        Assert.False(Linear._circleTutorial!.Object.Active);

        TapOn("Tutorial");
        RunUntilLoaded();
        Assert.Equal("Study_Level", ActiveScene);
        Assert.Equal(0, LevelsBuffer.GetPlayLevelName());
    }

    [FreshFact]
    public void AfterTheTutorialTheSpotlightOpensOnLevelOneAndATapInItStartsLevelOneAndNotOneOnTheDark()
    {
        OpenMap(LinearMapScene.Name, LevelsBuffer.SaveStudyLevelSucces);
        var first = Linear.playLevelItems[0];
        Assert.Equal(LevelItemState.Current, first.CurrentLevelItemState);
        Assert.True(first.pulsationAnimation.Enabled);
        Assert.Equal(LevelItemState.Locked, Linear.playLevelItems[1].CurrentLevelItemState);
        // The suggestion is compared by value: the level's own parameters and its number, which
        // starts at 1.
        Assert.Equal(new AutoStartLevel(first.levelParams, 1), Linear.autoStartLevel);
        AssertInView(first);

        var circle = Linear._circleTutorial!;
        Assert.True(circle.Object.Active);
        // The hole moves, so its place is compared only after it has had time to settle on level
        // 1.
        RunSeconds(3.5f);
        Near.Equal(first.Transform.Position.XY(), circle.circle.Transform.Position.XY(), 0.5f);
        // The dark around the hole takes taps, and starts nothing: not level 1, not the tutorial under it.
        Tap(Stage.FindObject("Tutorial")!.Get<UiRect>().ScreenCentre);
        // A tap that did start something would have a second to show it before the checks.
        RunSeconds(1);
        Assert.False(SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(LinearMapScene.Name, ActiveScene);
        TapOn(circle.circle.Object);
        RunUntilLoaded();
        Assert.Equal("Level_1_EMHI", ActiveScene);
        Assert.Equal(1, LevelsBuffer.GetPlayLevelName());
        var settings = LevelSets.CurrentLevel.levelSettings;
        Assert.Equal(
            (1, Difficulty.Easy, GameType.Levels),
            (settings.levelNumber, settings.difficulty, settings.gameType)
        );
    }

    [FreshFact]
    public void WonLevelsShowTheirStarsTheNextOneIsToPlayAndTheRestStayLocked()
    {
        // Three levels won with 3, 1 and 2 stars leave level 4 to play. The panel counts 3 + 1 + 2
        // = 6 stars out of 57.
        OpenMap(LinearMapScene.Name, () => Win(3, 1, 2));
        var items = Linear.playLevelItems;
        Assert.Equal(
            [
                LevelItemState.Pass,
                LevelItemState.Pass,
                LevelItemState.Pass,
                LevelItemState.Current,
                LevelItemState.Locked,
            ],
            items.Take(5).Select(item => item.CurrentLevelItemState)
        );
        Assert.Equal([3, 1, 2], items.Take(3).Select(item => item.stars.Count(star => star.Active)));
        Assert.Equal("6/57", Linear.StarsPanel.starsCount.Text);
        Assert.Equal(new AutoStartLevel(items[3].levelParams, 4), Linear.autoStartLevel);
        Assert.Equal(
            [false, false, false, true, false],
            items.Take(5).Select(item => item.pulsationAnimation.Enabled)
        );
        AssertInView(items[3]);
        RunSeconds(2);
        Assert.False(Linear._circleTutorial!.Object.Active);

        // Item 5 is level 6, which is still locked, so the tap must neither begin a load nor leave
        // the map.
        TapOn(items[5].Object);
        Assert.False(SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(LinearMapScene.Name, ActiveScene);
    }

    [FreshFact]
    public void ASecondTapDuringTheFadeChangesNothing()
    {
        OpenMap(LinearMapScene.Name, () => Win(3, 1, 2));
        var items = Linear.playLevelItems;
        TapOn(items[3].Object);
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        // Click goes to the button itself and not through a point on the screen, so the load
        // already under way has to be what turns it down. Level 2 is passed and would otherwise be
        // playable.
        items[1].actionButton.Click();
        Linear.studyLevelItem.actionButton.Click();
        RunUntilLoaded();
        Assert.Equal("Level_4_EMHI", ActiveScene);
        Assert.Equal(4, LevelsBuffer.GetPlayLevelName());
        Assert.Equal(4, LevelSets.CurrentLevel.levelSettings.levelNumber);
    }

    [FreshFact]
    public void WithEveryLevelWonNoneIsCurrentAndAnyMayBeSuggested()
    {
        // Two stars on each level give the 38 below, so there are 19 levels, and 57 is three stars
        // for each.
        OpenMap(LinearMapScene.Name, () => Win([.. Enumerable.Repeat(2, MapLevels.Count)]));
        Assert.All(Linear.playLevelItems, item =>
            Assert.Equal(LevelItemState.Pass, item.CurrentLevelItemState)
        );
        // With no current level left the choice is open, so the test asks only that it is one of
        // the map's levels.
        Assert.Contains(Linear.autoStartLevel.LevelParams, MapLevels.Linear);
        Assert.Equal("38/57", Linear.StarsPanel.starsCount.Text);
    }

    [FreshFact]
    public void TheIdleFingerPointsAtTheSuggestionAndALongIdleStartsIt()
    {
        OpenMap(LinearMapScene.Name, () => Win(3, 3, 3));
        var finger = Linear.fingerMapHelper.finger;
        // Waits just past the moment when the finger is due.
        RunSeconds(LinearMapScene.FingerSeconds + 0.2f);
        Assert.True(finger.Active);
        Near.Equal(Linear.playLevelItems[3].Transform.Position.XY(), finger.Transform.Position.XY(), 0.01f);
        // A tap near the corner, away from the levels, still counts as activity and hides the
        // finger.
        Tap(new(2, 2));
        Assert.False(finger.Active);
        // Even twice the first delay does not bring the finger back after a tap.
        RunSeconds(LinearMapScene.FingerSeconds * 2);
        Assert.False(finger.Active);

        // The automatic start is counted from the tap. Two finger delays have passed since then,
        // so this wait ends 2 seconds before it is due, and the next 2.5 seconds carry the clock
        // half a second past it.
        RunSeconds(LinearMapScene.AutoStartSeconds - LinearMapScene.FingerSeconds * 2 - 2);
        Assert.Equal(LinearMapScene.Name, ActiveScene);
        RunSeconds(2.5f);
        RunUntilLoaded();
        Assert.Equal("Level_4_EMHI", ActiveScene);
    }

    /// <summary>
    /// Tries both sides of the limit: exactly the price in stars, and one star short.
    /// </summary>
    [FreshTheory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ATrainOpensOnceTheStarsWonReachItsPrice(int spare, bool opens)
    {
        // Set inside the callback, which OpenMap runs before it returns, and read again in the
        // checks below.
        int price = 0;
        OpenMap(LinearMapScene.Name, () =>
        {
            price = LinearMapScene.Trains[0].Stars;
            // StarsOf spreads the total over the first levels: 7 stars need (7 + 2) / 3 = 3
            // levels, with 3, 3 and 1; 6 stars need 2 levels with 3 each.
            Win(StarsOf(price + spare));
        });
        var depot = Linear.buyTrainLevelItem[0];
        Assert.Equal(opens ? LevelItemState.IsOpened : LevelItemState.Locked, depot.CurrentLevelItemState);
        Assert.Equal(opens, depot.pulsationAnimation.Enabled);

        TapOn(depot.Object);
        // Lets the store finish opening before its contents are read.
        RunSeconds(0.6f);
        var store = Stage.All<TrainStorePanel>().Single();
        Assert.True(store.panel.Active);
        Assert.Equal($"{price + spare}/{price}", store.countStarsText.Text);
        Assert.Same(depot.imageTrain, store.trainPreviewImage.Sprite);
        Assert.Equal(opens, store.buyTrainButton.IsInteractive);
        Assert.Equal(opens ? 1 : 0.75f, store.buyTrainButtonImage!.Color.A);
        // Idle time is not registered while the store is open, so the map cannot start a level
        // behind it; closing the store turns this back on.
        Assert.All(Stage.All<TouchActivity>(), idle => Assert.False(idle.IsRegisterActive));

        // Clicked in both cases. With too few stars the click must change nothing: no purchase is
        // saved, no mark appears and the button stays.
        store.buyTrainButton.Click();
        RunFrames(2);
        Assert.Equal(opens ? 1 : 0, LevelsBuffer.GetLevelBuyTrain(depot.idButtonTrain));
        Assert.Equal(opens, store.isBuyCheckMark.Active);
        Assert.Equal(opens, !store.buyTrainButton.Object.Active);
        // False in both cases: a bought train no longer beckons, and one that is too dear never
        // did.
        Assert.False(depot.pulsationAnimation.Enabled);

        TapOn(Icons.Close.Name);
        Assert.False(store.panel.Active);
        Assert.All(Stage.All<TouchActivity>(), idle => Assert.True(idle.IsRegisterActive));
    }

    /// <summary>
    /// The purchase is saved before the map opens and no stars are won, so the depot must be open
    /// because of the purchase alone.
    /// </summary>
    [FreshFact]
    public void AnUnlockedTrainShowsItsMarkAndNoPrice()
    {
        OpenMap(LinearMapScene.Name, () =>
        {
            var (train, _) = LinearMapScene.Trains[2];
            // Purchases are stored under the ID held by the train's sample object.
            LevelsBuffer.SaveLevelBuyTrain(train.Sample.Get<ShopItemParams>().ID);
        });
        var depot = Linear.buyTrainLevelItem[2];
        Assert.True(depot.IsBuying);
        Assert.Equal(LevelItemState.IsOpened, depot.CurrentLevelItemState);
        Assert.False(depot.pulsationAnimation.Enabled);
        depot.actionButton.Click();
        var store = Stage.All<TrainStorePanel>().Single();
        Assert.True(store.isBuyCheckMark.Active);
        Assert.False(store.starsPanel.Active);
        Assert.False(store.buyTrainButton.Object.Active);
    }

    /// <summary>The depot card either clears the map's title or lays its own sign right over it.</summary>
    [FreshTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheDepotCardLeavesNoPartOfTheTitlePeekingOut(int width, int height)
    {
        OpenMap(LinearMapScene.Name);
        // The window changes size after the map is open, so the layout has to follow before the
        // card is measured.
        Display.Resize(width, height);
        Linear.buyTrainLevelItem[0].actionButton.Click();
        RunSeconds(0.6f);

        var store = Stage.All<TrainStorePanel>().Single();
        var card = store.panel.AllBelow<UiRect>().First(rect => rect.Object.Name == "Card");
        // The sign is measured apart from the card because it may reach outside the card's own
        // area.
        var cardSign = card.Object.AllBelow<UiRect>().First(rect => rect.Object.Name == "Sign").ScreenArea;
        var title = Stage.FindObject("Title")!.Get<UiRect>().ScreenArea;
        // Half a pixel of leeway, for a sign laid exactly over the title.
        bool covered =
            cardSign.Contains(title.Min + new Vector2(0.5f))
            && cardSign.Contains(title.Max - new Vector2(0.5f));
        // Either the sign covers the title, or neither card nor sign touches it. Two opposite
        // corners are enough to prove cover, as the areas are upright rectangles. With a title
        // from 100 to 300, a sign from 100.4 to 299.6 still covers it, since the corners are drawn
        // in to 100.5 and 299.5.
        Assert.True(
            covered || !card.ScreenArea.Overlaps(title) && !cardSign.Overlaps(title),
            $"The title at {title}, the card's sign at {cardSign}."
        );
    }

    /// <summary>
    /// Looks at the width only: the item must lie wholly between the left and right edges of the
    /// display.
    /// </summary>
    private static void AssertInView(LevelItem item)
    {
        var area = item.Object.Get<UiRect>().ScreenArea;
        Assert.True(area.Min.X >= 0 && area.Max.X <= Display.Width, $"{item.Object} is at {area}.");
    }

    /// <summary>Passes the tutorial and wins the first levels with those stars.</summary>
    private static void Win(params int[] stars)
    {
        // The tutorial is passed even when no stars are given, so Win with an empty list leaves
        // level 1 as the next to play.
        LevelsBuffer.SaveStudyLevelSucces();
        for (int level = 1; level <= stars.Length; level++)
            LevelsBuffer.SaveLevelStars(level, stars[level - 1]);
    }

    /// <summary>Three stars a level until the last, which has what is left.</summary>
    private static int[] StarsOf(int total) =>
        [.. Enumerable.Range(0, (total + 2) / 3).Select(i => Math.Min(3, total - 3 * i))];
}
