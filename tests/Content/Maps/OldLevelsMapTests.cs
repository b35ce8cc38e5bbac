/*
 * Drives the board of OldLevelsMapScene, where a row of cards holds badges named by level and
 * difficulty, such as Level_1_Easy. OpenBoard writes star preferences before the scene starts and
 * then runs half a second, so later waits in a test count from there. DragRow moves the row and
 * lets it settle, and Item finds a badge by its object name. The tests follow a badge from
 * unlocking through selection to the level it loads, and check the slider and the snapping of the
 * row as well.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Maps;
using Ferrovane.Engine.UI;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Content.Maps;

public class OldLevelsMapTests : MapTest
{
    /// <summary>
    /// Picking a badge plays a phrase from the group of its difficulty; the tests accept whichever
    /// one of the group is heard.
    /// </summary>
    private static readonly string[] EasyPhrases = ["n-1", "n-2", "n-3"];
    private static readonly string[] MediumPhrases = ["n-4", "n-5", "n-6"];

    private static SnapScrolling Row => Stage.All<SnapScrolling>().Single();
    private static MapLevelsGroup Group => Stage.All<MapLevelsGroup>().Single();

    /// <summary>
    /// The first value is a preference key to set to 1, or empty for a player without progress. The
    /// second is the index of the card that holds the badge; the row opens on card 1, so only the
    /// second case has to drag.
    /// </summary>
    [FreshTheory]
    [InlineData("", 1, "Level_1_Easy", "Level_1_Easy", 1, Difficulty.Easy, GameType.Levels)]
    [InlineData(
        "Level_3_Easystars",
        2,
        "Level_3_Medium",
        "Level_3_Medium",
        3,
        Difficulty.Medium,
        GameType.Levels
    )]
    [InlineData("", 1, "Level_2_Enf", "Level_2_Enf", 2, Difficulty.Medium, GameType.Infinity)]
    public void TapsFromABadgeToPlayOpenThatLevelWithItsSet(
        string won,
        int card,
        string tapped,
        string scene,
        int level,
        Difficulty difficulty,
        GameType type
    )
    {
        OpenBoard(won);
        while (Row.selectedPanID < card)
            DragRow(-400);
        Assert.Equal(card, Row.selectedPanID);

        TapOn(tapped);
        if (type == GameType.Levels)
        {
            Assert.Same(Item(tapped), Group._selectedLevel);
            TapOn("play_btn");
        }
        else
        {
            // The endless button waits for its click to be heard.
            RunSeconds(0.5f);
            Assert.False(SceneLoaderBase.IsLoadingLevel());
            // Loading must have begun before RunUntilLoaded is called, because that returns at
            // once when nothing is loading.
            RunSeconds(0.4f);
        }
        RunUntilLoaded();
        Assert.Equal(scene, ActiveScene);
        var settings = LevelSets.CurrentLevel.levelSettings;
        Assert.Equal(
            (level, difficulty, type),
            (settings.levelNumber, settings.difficulty, settings.gameType)
        );
        Assert.Equal(level, LevelsBuffer.GetPlayLevelName());
    }

    [FreshFact]
    public void PickingAnotherBadgeMovesTheRingAndTheVoiceAndALockedOneOnlyHidesTheRing()
    {
        OpenBoard("Level_1_Easystars");
        var (easy, medium) = (Item("Level_1_Easy"), Item("Level_1_Medium"));
        Assert.False(easy.SelectedArrow!.Object.Active);
        List<MapItem> told = [];
        // Collects the picks in order, so that the check at the end also proves the locked badge
        // raised no event.
        MapItem.OnSelectEvent += (item, group) =>
        {
            Assert.Same(Group, group);
            told.Add(item);
        };

        TapOn(easy.Object);
        Assert.True(easy.SelectedArrow.Object.Active);
        Assert.Contains(EasyPhrases, Speaking);

        TapOn(medium.Object);
        Assert.Equal((false, true), (easy.SelectedArrow.Object.Active, medium.SelectedArrow!.Object.Active));
        // Exactly one medium phrase may be playing, and the easy one must have been cut off.
        Assert.Single(MediumPhrases, Speaking);
        Assert.DoesNotContain(EasyPhrases, Speaking);

        // Stars on level 1 Easy open Medium but not Hard. Tapping the locked badge hides the ring,
        // yet the group keeps Medium as its selected level.
        TapOn("Level_1_Hard");
        Assert.False(medium.SelectedArrow.Object.Active);
        Assert.Same(medium, Group._selectedLevel);
        Assert.False(Item("Level_1_Hard").SelectedArrow!.Object.Active);
        Assert.Equal([easy, medium], told);
    }

    /// <summary>
    /// Hard stars open the next level's Easy badge and Medium stars do not, while Medium stars do
    /// open the next Medium. A value of -1 opens the badge that it is stored for, but not a harder
    /// one of the same level.
    /// </summary>
    [FreshTheory]
    [InlineData("Level_1_Hardstars", 2, "Level_2_Easy", true)]
    [InlineData("Level_1_Mediumstars", 3, "Level_2_Easy", false)]
    [InlineData("Level_2_Easystars", 1, "Level_2_Medium", true)]
    [InlineData("Level_2_Mediumstars", 1, "Level_3_Medium", true)]
    [InlineData("Level_4_Hardstars", -1, "Level_4_Hard", true)]
    [InlineData("Level_4_Mediumstars", -1, "Level_4_Hard", false)]
    public void ABadgeOpensOnItsOwnStarsOrAnEasierOnesOrThoseOfTheLevelBefore(
        string key,
        int stars,
        string badge,
        bool opens
    )
    {
        OpenBoard(() => Preferences.SetInt(key, stars));
        // A lock that opens for the first time is animated before it disappears, so its state is
        // read only after that has ended.
        RunSeconds(2.5f);
        var item = Item(badge);
        Assert.Equal((opens, !opens), (item.isLevelUnlocked, item.Locker!.Active));
    }

    [FreshFact]
    public void TheFirstUnlockSwellsTheLockOnceAndAnItemThatSharesItsBitLosesItsLockAtOnce()
    {
        OpenBoard("Level_10_Hardstars");
        // Three badges a level put level 11 Hard at bit 32. A shift of an int uses only the low
        // five bits of the count, so 1 << 32 is 1 << 0, the bit of level 1 Easy.
        var (first, shared) = (Item("Level_1_Easy"), Item("Level_11_Hard"));
        Assert.True(shared.isLevelUnlocked);
        Assert.False(shared.Locker!.Active);

        RunSeconds(0.5f);
        // About one second after the scene opened the lock is caught in mid-swell; two seconds
        // later it is gone.
        Assert.InRange(first.Locker!.Transform.LocalScale.X, 1.1f, 1.5f);
        RunSeconds(2);
        Assert.False(first.Locker.Active);
        // Level 1 Easy took bit 0, level 10 Hard bit 29 and level 11 Easy bit 30.
        Assert.Equal(1 | 1 << 29 | 1 << 30, Preferences.GetInt(MapItem.FirstUnlockKey));

        // With the bit now stored, a lock that is shown again must vanish within the call itself,
        // as no frame runs in between.
        first.Locker.Active = true;
        first.CheckLevelState();
        Assert.False(first.Locker.Active);
    }

    [FreshFact]
    public void TheSliderMarksEveryLevelWhereTheBarShowsItAndStandsAtTheFurthestOpen()
    {
        OpenBoard("Level_3_Easystars");
        var slider = Stage.All<LevelSlider>().Single();
        // Stars on level 3 Easy also open level 4 Easy, so the furthest open level is 4.
        Assert.Equal(4, slider.levelSlider.Value);

        var marks = slider
            .background.Object.Children.Where(child => child.Name.EndsWith("level point"))
            .ToList();
        Assert.Equal(MapLevels.Count, marks.Count);
        // Marks without a LevelPoint or a number yield null, which OfType drops, so only the
        // numbered ones remain.
        Assert.Equal(
            ["5", "10", "15"],
            marks.Select(mark => mark.Find<LevelPoint>()?.NumberValue).OfType<string>()
        );
        Assert.Equal(["Big level point"], marks.Where((_, i) => i == 9).Select(mark => mark.Name));
        var bar = slider.background.ScreenArea;
        for (int level = 1; level <= marks.Count; level++)
        {
            // Level 1 lies at the left end, level 10 at 9/18, the middle of the bar, and level 19
            // at the right end.
            float along = bar.Min.X + bar.Size.X * (level - 1) / (MapLevels.Count - 1);
            Assert.Equal(along, marks[level - 1].Get<UiRect>().ScreenCentre.X, 0.5f);
        }
    }

    [FreshFact]
    public void TheRowSettlesOnTheNearestCardAndNeverRestsPastEitherEnd()
    {
        OpenBoard("");
        Assert.Equal(1, Row.selectedPanID);
        Assert.Equal(Row.pansPos[1].X, Row.contentRect.Offset.X, 1f);

        DragRow(-400);
        Assert.Equal(2, Row.selectedPanID);
        Assert.Equal(Row.pansPos[2].X, Row.contentRect.Offset.X, 1f);
        Assert.Equal(1f, Row.instPans[2].Transform.LocalScale.X, 0.01f);
        Assert.InRange(Row.instPans[3].Transform.LocalScale.X, 0.6f, 0.9f);

        // This drag brings the row back to its first card at offset 0, and the next one pulls
        // beyond it and must spring back.
        DragRow(1100);
        Assert.Equal(0f, Row.contentRect.Offset.X, 1f);
        DragRow(500);
        Assert.Equal(0f, Row.contentRect.Offset.X, 1f);

        // The offset is set directly to 300 past the last card, which tests the return without
        // depending on how far a drag can pull.
        Row.contentRect.Offset = new(Row.pansPos[^1].X - 300, Row.contentRect.Offset.Y);
        RunSeconds(3);
        Assert.Equal(OldLevelsMapScene.Pages - 1, Row.selectedPanID);
        Assert.Equal(Row.pansPos[^1].X, Row.contentRect.Offset.X, 1f);
    }

    /// <summary>
    /// Both rows drag 300 to the left from card 1. A rest before release leaves no speed, so the
    /// row returns; without it the row keeps moving and reaches card 2.
    /// </summary>
    [FreshTheory]
    [InlineData(0.3f, 1)]
    [InlineData(0, 2)]
    public void AShortDragSnapsBackWhileAFlickOfTheSameLengthGlidesOnToTheNextCard(float rest, int card)
    {
        OpenBoard("");
        DragRow(-300, rest);
        Assert.Equal(card, Row.selectedPanID);
        Assert.Equal(Row.pansPos[card].X, Row.contentRect.Offset.X, 1f);
    }

    private static MapItem Item(string name) => Stage.FindObject(name)!.Get<MapItem>();

    private static bool Speaking(string phrase) => AudioController.IsSoundPlaying(phrase, StreamGroup.VOICE);

    /// <summary>Drags the row sideways over the middle of the screen, holds it still for a while, lets go and lets it settle.</summary>
    private static void DragRow(float distance, float rest = 0.3f)
    {
        // This is the starting point, half the distance back from the centre: a drag of -400 runs
        // from 200 right of it to 200 left.
        var middle = Display.Size / 2 - new Vector2(distance / 2, 120);
        Drag(middle, middle + new Vector2(distance, 0), restSeconds: rest);
        RunSeconds(3);
    }

    private void OpenBoard(string won) =>
        OpenBoard(() =>
        {
            if (won != "")
                Preferences.SetInt(won, 1);
        });

    private void OpenBoard(Action progress)
    {
        OpenMap(OldLevelsMapScene.Name, progress);
        RunSeconds(0.5f);
    }
}
