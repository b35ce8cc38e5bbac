/*
 * Checks the player's progress as LevelsBuffer stores it in Preferences: results, selected mode,
 * the opening of levels for an older save, and bought trains. The tests write through one side and
 * read through the other, so both the key names and the conversion of values are pinned down.
 * Renaming a key here would cut players off from progress already saved under it.
 */
using Game.Scripts.GameSettings;
using Game.Scripts.Map;

namespace Ferrovane.Tests.Game.Levels;

public class LevelsBufferTests : EngineTest
{
    [FreshFact]
    public void ProgressIsKeptUnderItsKeysAndNeverLowered()
    {
        // Each lower second value is ignored: 5 after 7, 2 stars after 3, and a score of 12 after
        // 30 leave the better result in place.
        LevelsBuffer.SaveMaxCompletedLevel(7);
        LevelsBuffer.SaveMaxCompletedLevel(5);
        LevelsBuffer.SaveLevelStars(5, 3);
        LevelsBuffer.SaveLevelStars(5, 2);
        LevelsBuffer.SaveHighScoreOnInfinityLevel(4, 30);
        LevelsBuffer.SaveHighScoreOnInfinityLevel(4, 12);
        LevelsBuffer.SaveLastPlayedLevel(GameType.Infinity, 3);
        LevelsBuffer.SaveLevelBuyTrain(12);
        LevelsBuffer.SavePlayLevelName(-2);
        LevelsBuffer.SaveStudyLevelSucces();

        Assert.Equal(
            [7, 3, 30, 3, 1, -2, 1],
            [
                Preferences.GetInt("MAX_COMPLETED_LEVEL"),
                Preferences.GetInt("STARS_ON_LEVEL5"),
                Preferences.GetInt("Level_4_EnfScore"),
                Preferences.GetInt("LAST_PLAYED_LEVELInfinity"),
                Preferences.GetInt("LEVELBUY12"),
                Preferences.GetInt("PLAY_LEVEL_NAME"),
                Preferences.GetInt("STUDYLEVEL"),
            ]
        );
        // The last played level is kept per game type, so the 3 saved for Infinity leaves Levels
        // at 0. A level without a result has 0 stars.
        Assert.Equal(
            (7, 3, 30, -2, 0, 0),
            (
                LevelsBuffer.GetMaxCompletedLevel(),
                LevelsBuffer.GetStarsCount(5),
                LevelsBuffer.GetHighScoreOnInfinityLevel(4),
                LevelsBuffer.GetPlayLevelName(),
                LevelsBuffer.GetLastPlayedLevel(GameType.Levels),
                LevelsBuffer.GetStarsCount(6)
            )
        );
    }

    [FreshTheory]
    [InlineData(0, LEVELS_MODE.Standart)]
    [InlineData(1, LEVELS_MODE.Infinity)]
    [InlineData(2, LEVELS_MODE.Infinity)]
    public void AnyModeButZeroIsTheEndlessOne(int stored, LEVELS_MODE expected)
    {
        // A stored 2 reads as Infinity, but saving that mode writes 1, so the odd value does not
        // survive a save.
        Preferences.SetInt("SELECTED_MODE", stored);
        Assert.Equal(expected, LevelsBuffer.GetSelectedLevelsMode());
        LevelsBuffer.SetLevelsMode(expected);
        Assert.Equal(expected == LEVELS_MODE.Infinity ? 1 : 0, Preferences.GetInt("SELECTED_MODE"));
    }

    [FreshTheory]
    [InlineData(false, 4, 4)]
    [InlineData(true, 4, 20)]
    [InlineData(true, 25, 25)]
    public void AnOlderSaveOpensTwentyLevelsOnce(bool hasOlderSave, int completed, int expected)
    {
        // The presence of this key marks an older save, whatever its value, which is why a stored
        // 0 is enough.
        if (hasOlderSave)
            Preferences.SetInt("Level_1_Easystars", 0);
        Preferences.SetInt("MAX_COMPLETED_LEVEL", completed);
        LevelsBuffer.OpenLevelsIfPlayerPlayedBefore();
        // Opening raises the completed level to at least 20: 4 becomes 20, while 25 is kept.
        Assert.Equal(expected, LevelsBuffer.GetMaxCompletedLevel());
        Assert.Equal(hasOlderSave, Preferences.Has("Level_1_Easystars"));
        // With an older save the key still exists, so -150 must be its stored value; without one,
        // -150 is only the fallback passed in. That stored value keeps the second call below from
        // raising 2 to 20 again.
        Assert.Equal(-150, Preferences.GetInt("Level_1_Easystars", -150));

        Preferences.SetInt("MAX_COMPLETED_LEVEL", 2);
        LevelsBuffer.OpenLevelsIfPlayerPlayedBefore();
        Assert.Equal(2, LevelsBuffer.GetMaxCompletedLevel());
    }

    [FreshFact]
    public void OnlyABoughtTrainCountsAsUnlockedThoughAFreeOneMayRun()
    {
        // A train unlocked by default is available without being recorded as bought, so the two
        // questions give different answers for it.
        var free = new SceneObject("Free").Add(new ShopItemParams { ID = 1, isUnlockedByDefault = true });
        var bought = new SceneObject("Bought").Add(new ShopItemParams { ID = 2 });
        Assert.Equal((false, true, false), (free.IsItemUnlocked(), free.IsAvailable(), bought.IsAvailable()));

        bought.BuySaveMe();
        Assert.Equal((true, true), (bought.IsItemUnlocked(), bought.IsAvailable()));
        Assert.Equal(1, LevelsBuffer.GetLevelBuyTrain(2));
    }
}
