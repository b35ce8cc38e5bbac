using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers;

/// <summary>Taps on the screen, where the player's finger goes.</summary>
public class TapTests : PassengersTest
{
    [FreshFact]
    public void ATapOnATrainStopsItAndTheNextStartsItButATapOnTheHudDoesNot()
    {
        Play(2);
        RunUntilTrains(1);
        var train = FirstTrain;
        int taps = 0;
        train.OnClickTrain += () => taps++;

        Tap(ScreenPointOf(train.Transform));
        Assert.False(train.IsMove);
        Assert.True(train._lights[0].Active);
        Tap(ScreenPointOf(train._carriages[1].Transform));
        Assert.True(train.IsMove);

        var counter = Hud._passengersText!.Object.FindAbove<UiRect>()!;
        train.Transform.Position = Camera.Main!.ToWorld(counter.ScreenCentre, 16);
        Tap(counter.ScreenCentre);
        Assert.Equal(2, taps);
    }

    [FreshFact]
    public void ATapOnAForkSwitchesItsRouteAndArrow()
    {
        Play(1);
        var fork = Controller.Object.FindBelow<ForkController>()!;
        var point = fork._forkPoint!;
        Assert.Equal(
            (0, true, false),
            (point._currentPathIndex, point._arrowObject[0].Active, point._arrowObject[1].Active)
        );
        Tap(ScreenPointOf(fork.Transform));
        Assert.Equal(
            (1, false, true),
            (point._currentPathIndex, point._arrowObject[0].Active, point._arrowObject[1].Active)
        );
        Tap(ScreenPointOf(fork.Transform));
        Assert.Equal(0, point._currentPathIndex);
    }

    private static Vector2 ScreenPointOf(Transform target)
    {
        var seen = Camera.Main!.ToScreen(target.Position + new Vector3(0, 0.15f, 0));
        return new(seen.X, seen.Y);
    }
}
