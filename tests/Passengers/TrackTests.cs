/*
 * Runs trains into depots, crashes and forks and checks their state afterwards. The tests wait on
 * conditions with a time limit, then reach into the controller or call a crash or entry handler
 * directly where driving there would take too long to arrange. Those about a continue first let
 * the slow motion of the crash pass, then call RewardedComplited and look for the trains that come
 * again.
 */
using Game.PassengersMod;

namespace Ferrovane.Tests.Passengers;

/// <summary>What the track does to the trains that run over it.</summary>
public class TrackTests : PassengersTest
{
    [FreshFact]
    public void AGoodsTrainRestsInItsDepotForFiveRealSecondsAndAPassengerTrainCrashesThere()
    {
        Play(5);
        var others = Controller._otherTrainSpawner!;
        RunUntil(() => others._trains.Count > 0, 5);
        var goods = others._trains[0].MainTrain!;
        RunUntil(() => !goods.IsMove, 20);
        // Slow motion slows the run, not the rest.
        Clock.Scale = 0.5f;
        // The two runs bracket the end of the rest, 0.2 seconds short of it and 0.2 past it. At
        // half scale, a rest counted in game time would still have the train standing at the
        // second check.
        RunSeconds(Train.DepotRest - 0.2f);
        Assert.False(goods.IsMove);
        RunSeconds(0.4f);
        Assert.True(goods.IsMove);
        Clock.Scale = 1;

        var crashes = new List<Vector3>();
        Train.OnCollision += (_, at) => crashes.Add(at);
        RunUntilTrains(1);
        var depot = Controller.Object.FindBelow<Depot>()!;
        depot.OnEntered(FirstTrain._collider!);
        Assert.Equal([FirstTrain._collider!.Object.Transform.Position], crashes);
    }

    [FreshFact]
    public void AfterAContinueFromACrashOfTheGoodsTrainItComesAgainAndDrivesOn()
    {
        Play(5);
        RunUntil(() => Controller.Object.AllBelow<Train>().Any(train => !train.IsPassengerTrain), 5);
        var goods = Controller.Object.AllBelow<Train>().Single(train => !train.IsPassengerTrain);
        RunSeconds(1);
        goods.CollisionOtherObjects(goods.Transform.Position);
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);
        Controller.RewardedComplited();
        RunSeconds(1);

        // The crashed train's parent is hidden, so the single goods train found next is the new
        // one.
        Assert.False(goods.Object.Parent!.Active);
        var again = Assert.Single(Controller.Object.AllBelow<Train>(), train => !train.IsPassengerTrain);
        Assert.True(again.IsMove && again.IsTakeDamage);
    }

    [FreshFact]
    public void AStartPointRoutesOnlyTheFirstTrainAndAContinueAfterACrashSetsItForTheTrainsThatComeAgain()
    {
        Play(4);
        var fork = Controller.Object.FindBelow<ForkPoint>()!;
        fork._isStartPoint = true;
        Controller._startForks = [fork];
        // Moves the fork off its initial route, so that a train found on this path must have been
        // sent there by the fork.
        fork.ChangePath();
        var square = fork._currentPath!.Path!;
        RunUntil(() => !fork.Object.Active, 40);
        Assert.Same(square, FirstTrain.Follower!.curvator);

        Controller.CrashTrain(LooseEnum.TrainCrash, FirstTrain.Transform.Position);
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);
        // The count before the continue is the index of the first train added after it: with 2
        // trains played, the new one is at 2.
        int played = Controller._currentTrains.Count;
        Controller.RewardedComplited();
        Assert.True(fork.Object.Active);
        RunUntil(() => !fork.Object.Active, 40);
        Assert.Same(square, Controller._currentTrains[played].Follower!.curvator);
    }
}
