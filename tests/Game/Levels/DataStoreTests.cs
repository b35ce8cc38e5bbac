/*
 * Checks the coin total, current level, per-level completion marks and menu flag that DataStore
 * keeps in Preferences, reading them back both through its getters and under their raw keys.
 */
using Game.PassengersMod;

namespace Ferrovane.Tests.Game.Levels;

public class DataStoreTests : EngineTest
{
    [FreshFact]
    public void EverythingReadsZeroAtFirstThenCoinsAddUpAndLevelsKeepTheirOwnKeys()
    {
        Assert.Equal(
            (0, 0, 0, false),
            (
                DataStore.GetCoins(),
                DataStore.GetCurrentLevel(),
                DataStore.GetComplitedLevel(1),
                DataStore.IsShowConcent()
            )
        );

        // SaveCoins adds to the stored sum instead of replacing it, so 10 and then 15 leave 25.
        DataStore.SaveCoins(10);
        DataStore.SaveCoins(15);
        DataStore.SaveComplitedLevel(12);
        DataStore.SaveCurrentLevel(20);
        Assert.Equal(25, Preferences.GetInt("COINS"));
        Assert.Equal(1, Preferences.GetInt("COMPLITED_LEVEL12"));
        Assert.Equal(
            (1, 0, 20),
            (DataStore.GetComplitedLevel(12), DataStore.GetComplitedLevel(1), DataStore.GetCurrentLevel())
        );
    }

    [FreshFact]
    public void OnlyAOneCountsAsTheMenusFlag()
    {
        // The flag is true for a stored 1 alone: 2 reads as false until SaveShowConcent overwrites
        // it with 1.
        Preferences.SetInt("IS_SHOW_CONCENT", 2);
        Assert.False(DataStore.IsShowConcent());
        DataStore.SaveShowConcent();
        Assert.Equal((true, 1), (DataStore.IsShowConcent(), Preferences.GetInt("IS_SHOW_CONCENT")));
    }
}
