/*
 * Tests a train's whole run: PlaceTrain takes a side of the line, hangs free wagons from the pool
 * on the slots and marks train and line busy, frames move it from point to point, and at the end
 * everything is released and OnTrainMoveEnded is raised. The tests collect the finished trains in
 * a shared list and use its count to know when a run is over. Controller must come before a
 * placement, since it sets the GameController instance whose wagon pool the trains read.
 */
using Ferrovane.Engine.Sound;
using static Ferrovane.Tests.Game.Traffic.TrafficFixtures;
using static Vagon.VagonType;

namespace Ferrovane.Tests.Game.Traffic;

public class TrainRunTests : TrainTest
{
    private readonly Transform holder = new SceneObject("FreeVagons").Transform;
    private readonly List<TrainController> ended = [];

    /// <summary>
    /// The event is static, so the list receives each train that finishes, in order of arrival,
    /// whichever test object placed it.
    /// </summary>
    public TrainRunTests() => TrainController.OnTrainMoveEnded += ended.Add;

    [FreshFact]
    public void ATrainSlidesAlongItsSideWithoutTurningAndGoesBackToThePool()
    {
        var line = Line("Line", points: 5, length: 40, isFixedDirection: true);
        var side = line.Side("right");
        // A kink: the train slides across it, facing the way it set off.
        side.Params.list_WayPoints[2].Transform.Position += new Vector3(0, 0, 1);
        var wagons = Controller(Wagon(holder, StandartGruzovoyVagon, 1, 8)).list_Vagons;
        var train = Train("Express", slots: 1).Spawn().Get<TrainController>();
        // The run is timed with Clock.Time below, so the speed of 10 a second must hold against
        // that clock at a scale other than 1 too.
        Clock.Scale = 1.7f;

        train.PlaceTrain(line, 10);
        Near.Equal(side.Start, train.Transform.Position);
        Near.Equal(Vector3.UnitX, train.Transform.Forward);
        Assert.Equal((true, false, line), (line.isWayBusy, train.isCarFree, train.currentWayPath));
        Assert.True(wagons[0].isBusyNow);

        var facing = train.Transform.Rotation;
        float start = Clock.Time;
        float widest = 0;
        // Checked on each frame, as a turn or a hop in the middle of the run would not show in the
        // end state. The limit of 5 seconds turns a train that never arrives into a failure
        // instead of an endless loop.
        while (ended.Count == 0)
        {
            Assert.Equal(facing, train.Transform.Rotation);
            Assert.Equal(0, train.Transform.Position.Y);
            widest = MathF.Max(widest, train.Transform.Position.Z);
            Assert.True(Clock.Time - start < 5, "The run does not end.");
            RunFrames();
        }
        // Nearly 40 at 10 a second, ending 1.5 short of the last point; the kink costs a little.
        Assert.InRange(Clock.Time - start, 3.85f, 3.95f);
        // The side lies at z = 2 and the kink at z = 3: more than 2.5 shows that the train
        // followed the kink, and at most 3 that it did not overshoot.
        Assert.InRange(widest, 2.5f, 3);

        Assert.Equal([train], ended);
        Assert.Equal((false, true, null), (line.isWayBusy, train.isCarFree, train.currentWayPath));
        Assert.Equal(
            (TrainController.ParkingPosition, Quaternion.Identity),
            (train.Transform.Position, train.Transform.Rotation)
        );
        // The wagon goes back under the holder and not merely out of sight, or it would move along
        // with the train's next run.
        Assert.Equal((false, holder.Object), (wagons[0].isBusyNow, wagons[0].Object.Parent));
        Assert.Equal(Vagon.ParkingPosition, wagons[0].Transform.Position);
        Assert.Null(train.list_TrainVagonPos[0].currentVagon);
        // A further second shows that the finished train no longer moves.
        RunSeconds(1);
        Assert.Equal(TrainController.ParkingPosition, train.Transform.Position);
    }

    [FreshFact]
    public void WagonsOfOneTypeHangOneBehindAnotherAndTwoTrainsShareThePool()
    {
        // The fixture trains accept only StandartGruzovoyVagon, so this wagon must stay in the
        // pool even when a slot is left empty.
        var special = Wagon(holder, SpecialVagon, 1, 5);
        Controller(
            Wagon(holder, StandartGruzovoyVagon, 1, 8),
            special,
            Wagon(holder, StandartGruzovoyVagon, 0.5f, 6),
            Wagon(holder, StandartGruzovoyVagon, 2, 4)
        );
        var first = Train("First", slots: 2).Spawn().Get<TrainController>();
        var second = Train("Second", slots: 2).Spawn().Get<TrainController>();
        // The fixture adds the slots in reverse, so this order has to come from the numbers in
        // their names.
        Assert.Equal([1, 2], first.list_TrainVagonPos.Select(slot => slot.posNumber));

        first.PlaceTrain(Line("One", 3, 40, isFixedDirection: true), 10);
        // Walks back from the locomotive's rear: deltaStepZ, a negative gap, leads to the slot,
        // and LastVagonBorder to the wagon's rear edge. With the wagons of 8 and 6 in that order,
        // the first slot is at -4 - 1 = -5, its wagon ends at -13, and the second slot is at
        // -13.5.
        float z = StartZ;
        foreach (var slot in first.list_TrainVagonPos)
        {
            var wagon = slot.currentVagon!;
            Assert.Equal((slot.Object, Vector3.Zero), (wagon.Object.Parent, wagon.Transform.LocalPosition));
            z += wagon.deltaStepZ;
            Assert.Equal(new Vector3(0, 0, z), slot.Transform.LocalPosition);
            z += wagon.LastVagonBorder!.LocalPosition.Z;
        }

        second.PlaceTrain(Line("Two", 3, 40, isFixedDirection: true), 10);
        var left = second.list_TrainVagonPos[0].currentVagon;
        Assert.NotNull(left);
        // Three wagons of the right type serve four slots: the first train took two, so the second
        // has one and an empty slot.
        Assert.Null(second.list_TrainVagonPos[1].currentVagon);
        Assert.DoesNotContain(left, first.list_TrainVagonPos.Select(slot => slot.currentVagon));
        Assert.False(special.isBusyNow);

        RunUntil(() => ended.Count == 2);
        Assert.DoesNotContain(GameControllerWagons(), wagon =>
            wagon.isBusyNow || wagon.Object.Parent != holder.Object
        );
    }

    [FreshFact]
    public void ASecondRunStartsAtTheFirstPointOfItsNewLineAndIsHeardAsThatLineIs()
    {
        Controller();
        var train = Train("Shuttle", slots: 0).Spawn().Get<TrainController>();
        var sound = train.Object.Find<SoundSource>()!;
        var nodes = new List<int>();
        // Reads the node while the end is being announced, before a later placement can change it.
        TrainController.OnTrainMoveEnded += _ => nodes.Add(train.currectNode);
        var longLine = Line("Long", 7, 60, isFixedDirection: true);
        longLine.hearing = new(60, 110);
        var shortLine = Line("Short", 3, 20, isFixedDirection: true);
        shortLine.Transform.Position = new(0, 0, 50);

        train.PlaceTrain(longLine, 30);
        Assert.Equal((60f, 110f), (sound.NearDistance, sound.FarDistance));
        RunUntil(() => ended.Count == 1);
        train.PlaceTrain(shortLine, 10);
        // The line was moved after it was built, so the start has to be read from the points as
        // they stand now.
        Near.Equal(shortLine.Side("right").Start, train.Transform.Position);
        // The short line has no hearing of its own set, so the placement must replace the 60 and
        // 110 of the earlier run.
        Assert.Equal(TrainHearing.Default, new(sound.NearDistance, sound.FarDistance));
        float start = Clock.Time;
        RunUntil(() => ended.Count == 2);

        // The last indices of seven and three points. A node kept from the first run would already
        // lie past the end of the short line.
        Assert.Equal([6, 2], nodes);
        // 20 less the 1.5 at which a run ends is 18.5, or 1.85 seconds at 10 a second.
        Assert.InRange(Clock.Time - start, 1.8f, 1.9f);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachPlacementChoosesASideAndOnlyItsTriggersReact(bool isFixedDirection)
    {
        var line = Line("Line", 3, 20, isFixedDirection);
        var (right, left) = (line.Side("right"), line.Side("left"));
        // A line of fixed direction has its side chosen before any shuffle.
        if (isFixedDirection)
            Assert.Equal(("on on", "off off"), (right.Triggers, left.Triggers));

        HashSet<TrainWay.WayTrainDirection> chosen = [];
        for (int i = 0; i < 20; i++)
        {
            line.ShuffleDirection();
            var current = line.currentRailsMainParams!;
            chosen.Add(current.WayTrainDirection);
            Assert.Equal(current.WayTrainDirection, line.currentWayTrainDirection);
            var (now, other) = current == right.Params ? (right, left) : (left, right);
            Assert.Equal(("on on", "off off"), (now.Triggers, other.Triggers));
        }
        // With an even choice, 20 draws all fall on one side about twice in a million runs.
        Assert.Equal(isFixedDirection ? 1 : 2, chosen.Count);
        Assert.Same(
            line.list_RailsMainParams[0],
            isFixedDirection ? line.currentRailsMainParams : right.Params
        );
    }

    [FreshFact]
    public void TheTrainAndItsWagonsCrashTheCarsTheyMeetAndItsTriggerSensesThem()
    {
        Controller(Wagon(holder, StandartGruzovoyVagon, 1, 8));
        var train = Train("Express", slots: 1).Spawn().Get<TrainController>();
        List<string> crashed = [];
        List<string> sensed = [];
        // The level hears of the crash before the car crashes.
        TrainController.OnTrainHitCarCollision += (by, car) =>
            crashed.Add($"{by.Object.Name} {car.Object.Name} {(car.IsHit ? "hit" : "whole")}");
        TrainController.OnTrainHitCarTrigger += (by, car) =>
            sensed.Add($"{by.Object.Name} {car.Object.Name}");
        // The right side runs at z = 2, so the car stands across the track, halfway along the
        // line.
        var ahead = Car("Ahead", new(0, 0.7f, 2));
        // The car's own trigger is no part of the train: meeting it senses nothing.
        ahead
            .Object.AddChild("Sensor")
            .Add(new Ferrovane.Engine.Physics.BoxShape { Size = new(3, 2, 6), IsTrigger = true });

        train.PlaceTrain(Line("Line", 3, 60, isFixedDirection: true), 10);
        RunUntil(() => train.Transform.Position.X > 10);
        // "whole" shows that IsHit was still false when the handler ran, and the single entry that
        // the wagon does not report the car again.
        Assert.Equal(["Express Ahead whole"], crashed);
        Assert.Equal(["Express Ahead"], sensed);
        Assert.True(ahead.IsHit);
        // The car is 1.8 wide around x = 0, so the side facing the train is at -0.9.
        Assert.InRange(train.contactPoint.X, -1.5f, 0);

        // Behind the locomotive, the wagon is the train's too.
        var late = Car("Late", new(1, 0.7f, 2));
        // With the nose just past x = 10, the locomotive reaches back to about 6 and the wagon
        // spans about 5 to -3. The car at x = 1 therefore touches only the wagon, far behind the
        // sensor.
        RunFrames(3);
        Assert.Equal(["Express Ahead whole", "Express Late whole"], crashed);
        Assert.Equal(["Express Ahead"], sensed);
        Assert.True(late.IsHit);
    }

    [FreshFact]
    public void ALineWithoutSidesRefusesTheTrainAndTheLevelDoesNotCountItAsRunning()
    {
        var level = Controller();
        var train = Train("Express", slots: 0).Spawn().Get<TrainController>();
        var bare = new SceneObject("Bare").Add<TrainWay>();

        // Placed through the level and not directly on the train, because the level keeps the
        // count and may raise it only after the train has accepted the line.
        level.PlaceTrain(train, bare, 10);
        ExpectError("has no side");
        Assert.Equal((true, false, 0), (train.isCarFree, bare.isWayBusy, level.currentTrainCountNow));

        // The refusal leaves the train usable: the same one can be placed on a proper line
        // straight away.
        level.PlaceTrain(train, Line("Line", 3, 60), 10);
        Assert.Equal((false, 1), (train.isCarFree, level.currentTrainCountNow));
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrainSetsOffSmokingAndSoundsUnlessEffectsAreMuted(bool isMuted)
    {
        // Set before the train is spawned, so that its first frame already finds the effects
        // muted.
        Effects.Mute(isMuted);
        var train = Train("Steamer", slots: 0).Spawn().Get<TrainController>();
        RunFrames();

        // The fixture leaves the smoke inactive, so the train itself has switched it on, muted or
        // not.
        Assert.True(train.smoke!.Object.Active);
        var source = train.Object.Get<SoundSource>();
        if (isMuted)
            Assert.False(source.IsPlaying);
        else
            Assert.Matches("^train[1-4]$", source.Clip!.Name);
    }

    [FreshFact]
    public void ATrainOnItsWayAllocatesNothing()
    {
        Controller(Wagon(holder, StandartGruzovoyVagon, 1, 8), Wagon(holder, StandartGruzovoyVagon, 1, 8));
        var train = Train("Express", slots: 2).Spawn();
        train.Add<locomotiveController>();
        train.Get<TrainController>().PlaceTrain(Line("Line", 3, 1000, isFixedDirection: true), 10);
        // Lets the work done once at the start pass, so that only steady running is measured.
        RunSeconds(1);

        Assert.InRange(Allocation.Steady(() => RunSeconds(5)), 0, 1000);
        // The line of 1000 takes some 100 seconds, and an empty list proves that the measured
        // train was still moving and not parked.
        Assert.Empty(ended);
    }

    /// <summary>
    /// The global prefix is needed because a plain Game here would mean Ferrovane.Tests.Game, the
    /// enclosing namespace.
    /// </summary>
    private static List<Vagon> GameControllerWagons() =>
        global::Game.Scripts.Core.GameController.instance!.list_Vagons;
}
