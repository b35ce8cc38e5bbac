/*
 * Plays passenger levels and taps the screen to see what trains, the HUD and forks make of it. A
 * test starts a level, waits where it needs a train, and aims through ScreenPointOf, which
 * projects a world position with the main camera. The effects are then read from the train's
 * events and state or from the fork's current path.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Tovra;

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

        // The train is put behind the passenger counter on screen, so one point covers both. The
        // count staying at 2, from the two taps above, shows that the HUD kept the third.
        var counter = Hud._passengersText!.Object.FindAbove<UiRect>()!;
        train.Transform.Position = Camera.Main!.ToWorld(counter.ScreenCentre, 16);
        Tap(counter.ScreenCentre);
        Assert.Equal(2, taps);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOnAGoodsTrainOrOnATrainWhoseTapsAreOffChangesNothingAndSoundsNoHorn(bool isGoods)
    {
        Play(5);
        RunUntilTrains(1);
        var train = isGoods
            ? Controller.Object.AllBelow<Train>().Single(each => !each.IsPassengerTrain)
            : FirstTrain;
        if (!isGoods)
            train.SetClickState(false);
        int taps = 0;
        train.OnClickTrain += () => taps++;

        Tap(ScreenPointOf(train.Transform));
        Assert.Equal((0, true), (taps, train.IsMove));
        Assert.False(AudioController.IsSoundPlaying(Train.HornSound, StreamGroup.FX));
    }

    [FreshTheory]
    [InlineData(1)]
    [InlineData(8)]
    public void TapsOnAForkGoRoundItsRoutesAndTheArrowFollows(int level)
    {
        Play(level);
        var fork = Controller.Object.FindBelow<ForkController>()!;
        var point = fork._forkPoint!;
        int routes = point._pathDirection.Length;
        // One pass more than there are routes checks the wrap: with 3 routes the expected indexes
        // are 0, 1, 2, 0. The checks come before the tap, so the first pass covers the untouched
        // fork.
        for (int tap = 0; tap <= routes; tap++)
        {
            int current = tap % routes;
            Assert.Equal(current, point._currentPathIndex);
            Assert.Same(point._pathDirection[current], point._currentPath);
            Assert.Equal(
                Enumerable.Range(0, routes).Select(route => route == current),
                point._arrowObject.Select(arrow => arrow.Active)
            );
            Tap(ScreenPointOf(fork.Transform));
        }
    }

    private static Vector2 ScreenPointOf(Transform target)
    {
        // Aims 0.15 above the target's origin and drops the depth.
        var seen = Camera.Main!.ToScreen(target.Position + new Vector3(0, 0.15f, 0));
        return new(seen.X, seen.Y);
    }
}
