/*
 * Checks how a stored level number outside the existing range is brought into it when play starts.
 */
namespace Ferrovane.Tests.Passengers;

public class SetUpTests : PassengersTest
{
    [FreshTheory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(2, 2)]
    [InlineData(99, 0)]
    public void TheStoredLevelIsHeldToTheLevelsThereAre(int stored, int played)
    {
        Play(stored);
        // 0 stands for the last level, whichever that is.
        if (played == 0)
            played = Ferrovane.Content.Passengers.SceneBuilders.PassengerLevels.Records.Length;
        Assert.Equal(played, Controller._currentLevel!.LevelIndex);
        // The start event carries the stored number, not the level played: 99 is sent as 99.
        Assert.Equal([$"Passenger_Start__{stored}"], Sent("Passenger_Start_"));
        // Level 1 alone begins with the timer stopped and the first HUD object hidden.
        Assert.Equal(played == 1, !Hud._timer!._isStartTime);
        Assert.Equal(played == 1, !Hud._mainUIObjects[0].Active);
    }
}
