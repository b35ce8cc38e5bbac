using Curvation.Examples;
using Game.PassengersMod;
using Timer = Game.PassengersMod.Timer;

namespace Ferrovane.Tests.Passengers;

/// <summary>A train stays one train: its carriages keep their places behind the locomotive wherever it goes.</summary>
public class CouplingTests : PassengersTest
{
    [FreshTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void CarriagesStayCoupledThroughForksAndTunnels(int level)
    {
        Play(level);
        Controller._spawner!._maxTrainInLevel = 1;
        Controller._countPassengersForWin = 1000;
        Hud.Time!._time = Timer.MaxTime;
        RunUntilTrains(1);
        var train = FirstTrain;
        train.SetClickState(false);
        var forks = Controller.Object.AllBelow<ForkPoint>().ToList();
        float[]? gaps = null;
        var path = train.Follower!.curvator;
        var hide = train._tween;
        var ridden = new HashSet<Curvation.Curvator> { path! };
        int hides = 0;

        for (float end = Clock.Time + 90; Clock.Time < end && !Controller.IsGameOver; )
        {
            // Nothing may end the run early: no crash, no lesson that halts the train. A route to a buffer stop
            // is left alone, since the train would run past its end.
            foreach (var any in Controller.Object.AllBelow<Train>())
                any.SetTakeDamage(false);
            train.SetSpeed(LevelController.PlaySpeed);
            RunSeconds(0.5f);
            // Each fork sends the train off the path it is on, the next time it comes.
            foreach (var fork in forks)
            {
                for (
                    int k = 0;
                    k < fork._pathDirection.Length
                        && (
                            fork._currentPath!.Path == train.Follower.curvator
                            || fork._currentPath.Path!.path is { IsClosedLoop: false }
                        );
                    k++
                )
                    fork.ChangePath();
                // Where the only other way leads to a buffer stop, the train stays on its own path.
                for (
                    int k = 0;
                    k < fork._pathDirection.Length
                        && fork._currentPath!.Path!.path is { IsClosedLoop: false };
                    k++
                )
                    fork.ChangePath();
            }
            if (train.Follower.curvator != path)
                ridden.Add((path = train.Follower.curvator)!);
            if (train._tween != hide)
                (hide, hides) = (train._tween, hides + 1);
            if (!train.IsMove)
                continue;
            var now = GapsOf(train);
            gaps ??= now;
            for (int i = 0; i < now.Length; i++)
                Assert.True(
                    MathF.Abs(now[i] - gaps[i]) < 0.02f * gaps[i],
                    $"Carriage {i + 1} of level {level} is {now[i]:0.000} behind the one ahead; it began {gaps[i]:0.000}, at {Clock.Time:0.0} s after {hides} tunnels."
                );
        }
        Assert.NotNull(gaps);
        var routes = forks.SelectMany(fork => fork._pathDirection).Select(route => route.Path!);
        Assert.Subset(ridden, routes.Where(route => route.path.IsClosedLoop).ToHashSet());
        Assert.Equal(Controller.Object.AllBelow<HideTrainPoint>().Any(), hides > 0);
    }

    [FreshFact]
    public void ATrainLeavesATunnelOnABendFacingTheTrackThereWithItsCarriagesInPlace()
    {
        Play(2);
        RunUntilTrains(1);
        var train = FirstTrain;
        var before = GapsOf(train);
        var loop = train.Follower!.curvator!.path;
        var exit = Controller.Object.AddChild("Exit");
        exit.Transform.Position = loop.GetPointAtDistance(BendFrom(train), default);
        train.CollisionHidePoint(exit.Transform, 1);

        var along = loop.GetRotationAtDistance(
            loop.GetClosestDistanceAlongPath(exit.Transform.Position),
            default
        );
        Assert.True(
            MathF.Abs(Quaternion.Dot(along, train.Transform.Rotation)) > 0.999f,
            "A train waiting at the tunnel's far end faces the way it came in."
        );
        RunSeconds(1.5f);
        Assert.True(train.IsMove);
        var after = GapsOf(train);
        for (int i = 0; i < after.Length; i++)
            Assert.Equal(before[i], after[i], before[i] * 0.02f);
    }

    /// <summary>The distance along the train's path of a bend, where the track has turned 45 degrees from the train.</summary>
    private static float BendFrom(Train train)
    {
        var path = train.Follower!.curvator!.path;
        var heading = train.Transform.Rotation;
        float best = 0,
            bestMiss = float.MaxValue;
        for (float at = 0; at < path.length; at += path.length / 400)
        {
            float turn =
                2
                * MathF.Acos(
                    Math.Clamp(
                        MathF.Abs(Quaternion.Dot(heading, path.GetRotationAtDistance(at, default))),
                        0,
                        1
                    )
                );
            float miss = MathF.Abs(turn - MathF.PI / 4);
            if (miss < bestMiss)
                (best, bestMiss) = (at, miss);
        }
        return best;
    }

    /// <summary>How far along the path each carriage runs behind the locomotive or carriage ahead of it.</summary>
    private static float[] GapsOf(Train train)
    {
        var gaps = new float[train._carriages.Length];
        var ahead = train.Follower!;
        for (int i = 0; i < gaps.Length; i++)
        {
            var behind = train._carriages[i]._pathFollower!;
            gaps[i] = Behind(ahead, behind);
            ahead = behind;
        }
        return gaps;
    }

    private static float Behind(PathFollower ahead, PathFollower behind)
    {
        var path = ahead.curvator!.path;
        float gap = ahead.distanceTravelled - behind.distanceTravelled;
        if (path.IsRevers)
            gap = -gap;
        if (path.IsClosedLoop)
            gap = ((gap % path.length) + path.length) % path.length;
        return gap;
    }
}
