namespace Ferrovane.Tests.Passengers;

public class SetUpTests : PassengersTest
{
    [FreshTheory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(2, 2)]
    [InlineData(99, null)]
    public void TheStoredLevelIsHeldToTheLevelsThereAre(int stored, int? level)
    {
        Play(stored);
        // Beyond the last level, the last one plays.
        int played = level ?? Controller._maxLevels;
        Assert.Equal(played, Controller._currentLevel!.LevelIndex);
        Assert.Equal([$"Passenger_Start__{stored}"], Sent("Passenger_Start_"));
        Assert.Equal(played == 1, !Hud._timer!._isStartTime);
        Assert.Equal(played == 1, !Hud._mainUIObjects[0].Active);
    }
}
