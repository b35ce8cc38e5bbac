/*
 * Follows trains through station visits, continues and hide points, and measures what steady play
 * allocates. Tests add passengers through a station's spawner, then wait on the station's
 * _isTrainInStation flag, its boarding routine or the train's IsMove to catch a visit at a known
 * stage. Several set private fields to force a case, such as a full platform or a timer about to
 * run out, so they depend on how those fields are used.
 */
using Game.PassengersMod;
using Timer = Game.PassengersMod.Timer;

namespace Ferrovane.Tests.Passengers;

/// <summary>Stations of level 2 at work, and what a continue brings back.</summary>
public class StationTests : PassengersTest
{
    [FreshFact]
    public void TicketsAreForTheOtherStationsAndNoPlatformHoldsMoreThanTen()
    {
        Play(2);
        var (green, blue) = (Stations[0], Stations[1]);
        Assert.Equal((ColorEnum.Green, ColorEnum.Blue), (green.Color, blue.Color));
        var spawner = green._passengerSpawner!;
        // Puts the spawner's count at its maximum, so the next call must add nobody.
        spawner._currentCountPassengers = spawner._maxPassengerInStation;
        int before = green._passengersInStations.Count;
        spawner.SpawnPassenger();
        Assert.Equal(before, green._passengersInStations.Count);

        spawner._currentCountPassengers = 0;
        // The station itself is green, so all eight tickets must be blue.
        for (int i = 0; i < 8; i++)
            spawner.SpawnPassenger();
        Assert.All(green._passengersInStations, passenger =>
            Assert.Equal(ColorEnum.Blue, passenger.ColorType)
        );
    }

    [FreshFact]
    public void AVisitLetsOffTheStationsColourOneByOneThenBoardsAllWhoWaitAndStandsItsWait()
    {
        Play(2);
        var (green, blue) = (Stations[0], Stations[1]);
        // Makes sure that at least three passengers board at the first station and ride to the
        // second.
        for (int i = 0; i < 3; i++)
            green._passengerSpawner!.SpawnPassenger();
        RunUntil(() => green._isTrainInStation, 20);
        var train = FirstTrain;
        // Moving again means that boarding is over. The riders are then copied, because the
        // train's own list changes at the next station.
        RunUntil(() => train.IsMove, 10);
        var riding = train.GetPassengerInTrain().ToList();
        Assert.True(riding.Count >= 3);
        Assert.All(riding, passenger => Assert.Equal(ColorEnum.Blue, passenger.ColorType));

        var delivered = new List<(float At, int Count)>();
        blue.OnAddPassenger += count => delivered.Add((Clock.Time, count));
        RunUntil(() => blue._isTrainInStation, 30);
        float arrived = Clock.Time;
        // Taken on arrival, before boarding empties the platform; the length of the visit is
        // worked out from it below.
        int waiting = blue._passengersInStations.Count;
        RunUntil(() => train.IsMove, 10);

        Assert.Equal(riding.Count, delivered.Count);
        for (int i = 0; i < delivered.Count; i++)
        {
            Assert.Equal(1, delivered[i].Count);
            // Riders leave one step apart, the first a full step after arrival: the third is due
            // at arrived + 3 * StepSeconds.
            Assert.Equal(arrived + Station.StepSeconds * (i + 1), delivered[i].At, 2 * FrameTime);
        }
        Assert.Equal(riding.Count, Controller.CurrentPassengers);
        Assert.All(train.GetPassengerInTrain(), passenger =>
            Assert.Equal(ColorEnum.Green, passenger.ColorType)
        );
        // Seats of those who got off must be free and hidden.
        Assert.All(
            train._passengerInTrainController!._passengers.Where(seat => seat.ColorType == ColorEnum.Blue),
            seat => Assert.True(seat.IsFree && !seat.Object.Active)
        );
        // One step for each who leaves or boards, then the minimum wait. With 3 riding and 2
        // waiting that is five steps; the upper bound allows a sixth and two frames.
        Assert.InRange(
            Clock.Time - arrived,
            Station.StepSeconds * (riding.Count + waiting) + blue._minWaitTime,
            Station.StepSeconds * (riding.Count + waiting + 1) + blue._minWaitTime + 2 * FrameTime
        );
    }

    [FreshFact]
    public void OneWhoComesWhileOthersBoardWaitsForTheNextTrain()
    {
        Play(2);
        var station = Stations[0];
        var spawner = station._passengerSpawner!;
        for (int i = 0; i < 3; i++)
            spawner.SpawnPassenger();
        // Boarding has to be under way before the newcomer is added, or they would board with the
        // rest.
        RunUntil(() => station._setPassengerInTrainRoutine is { IsDone: false }, 20);
        spawner.SpawnPassenger();
        // New passengers go to the end of the list, so the last one is the newcomer.
        var newcomer = station._passengersInStations[^1];
        RunUntil(() => station._setPassengerInTrainRoutine!.IsDone, 5);

        Assert.Contains(newcomer, station._passengersInStations);
        Assert.True(newcomer.Object.Active);
        Assert.DoesNotContain(newcomer, FirstTrain.GetPassengerInTrain());
        Assert.True(FirstTrain.GetPassengerInTrain().Count >= 3);
    }

    [FreshFact]
    public void TwoVisitsAtOnceBoardEachPassengerOnce()
    {
        Play(2);
        var station = Stations[0];
        var spawner = station._passengerSpawner!;
        for (int i = 0; i < 4; i++)
            spawner.SpawnPassenger();
        var waiting = station._passengersInStations.ToList();
        RunUntil(() => station._setPassengerInTrainRoutine is { IsDone: false }, 20);
        // Kept here because the second visit puts its own routine in the field, and both have to
        // finish.
        var first = station._setPassengerInTrainRoutine!;
        // A train that leaves the platform's trigger ends the visit's guard while the boarding goes on.
        station._isTrainInStation = false;
        // Starts a second visit by the same train while the first is still boarding the same four.
        station.CollisionTrain(FirstTrain);
        RunUntil(() => first.IsDone && station._setPassengerInTrainRoutine!.IsDone, 10);

        var riding = FirstTrain.GetPassengerInTrain();
        // Single fails both for a passenger who was left out and for one who boarded twice.
        Assert.All(waiting, passenger => Assert.Single(riding, passenger));
        Assert.All(waiting, passenger => Assert.DoesNotContain(passenger, station._passengersInStations));
    }

    [FreshFact]
    public void AfterAContinueFromATimeOutTheStationWhoseVisitWasCutServesAgain()
    {
        Play(2);
        var station = Stations[0];
        RunUntil(() => station._isTrainInStation, 20);
        var train = FirstTrain;
        // Time runs out while the train stands at the platform, which cuts the visit short.
        Hud.Time!._time = 0.01f;
        RunSeconds(0.5f);
        Assert.True(Controller.IsGameOver);

        Controller.RewardedComplited();
        Assert.True(train.IsMove);
        Assert.Equal(LevelController.PlaySpeed, train.Follower!.speed);
        // Round the loop and back: the station stops it again.
        RunUntil(() => !station._isTrainInStation, 10);
        // The flag was seen to clear first, so this is a new visit and not what was left of the
        // old one.
        RunUntil(() => station._isTrainInStation && !train.IsMove, 60);
    }

    [FreshFact]
    public void AfterAContinueFromACrashTheLevelsTrainsComeAgainOnFreePoints()
    {
        Play(2);
        RunUntilTrains(1);
        var first = FirstTrain;
        var rig = Controller._cameraController!;
        first.CollisionOtherObjects(first.Transform.Position);
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);
        // During the crash view the camera is zoomed to the rig's zoom factor; the continue must
        // restore the starting size.
        Assert.Equal(rig._zoomFactor, rig._camera!.HalfHeight, 0.001f);
        Controller.RewardedComplited();
        // The view is back at once, as the level begins.
        Assert.Equal(Controller._currentLevel!.CameraSettings.StartCamPosition, rig.Transform.Position);
        Assert.Equal(rig._startCamSize, rig._camera.HalfHeight);
        RunSeconds(0.5f);

        var spawner = Controller._spawner!;
        Assert.False(first.Object.Parent!.Active);
        Assert.Equal(1, spawner._countSpawnedTrains);
        // The crashed train stays in the list, though its parent is switched off, so the new train
        // makes two and is the last entry.
        Assert.Equal(2, Controller._currentTrains.Count);
        var again = Controller._currentTrains[^1];
        Assert.True(again.IsMove && again.IsTakeDamage);
        Assert.Equal(1, Clock.Scale, 0.001f);
    }

    [FreshFact]
    public void AfterAContinueFromACrashTheStationThatAParkedTrainStoodInServesTheNextTrain()
    {
        Play(2);
        var station = Stations[0];
        RunUntil(() => station._isTrainInStation, 20);
        var standing = FirstTrain;
        // A crash elsewhere, while the train stands at the platform untouched.
        Controller.CrashTrain(LooseEnum.TrainCrash, Stations[1].Transform.Position);
        RunSeconds(LevelController.CrashSlowSeconds + 0.5f);
        Controller.RewardedComplited();
        RunSeconds(0.5f);

        Assert.False(standing.Object.Parent!.Active);
        // The train was parked without driving out of the station, yet the flag must be clear for
        // the next one to be served.
        Assert.False(station._isTrainInStation);
        var again = Controller._currentTrains[^1];
        RunUntil(() => station._isTrainInStation && !again.IsMove, 30);
    }

    [FreshFact]
    public void APendingReturnFromAHidePointDiesWithItsTrain()
    {
        Play(2);
        RunUntilTrains(1);
        var train = FirstTrain;
        train.CollisionHidePoint(Stations[1].Transform, 1);
        // Switched off before the one-second stay ends and back on after 1.5 seconds, so the
        // return falls due while the train is inactive.
        train.Object.Parent!.Active = false;
        RunSeconds(1.5f);
        train.Object.Parent.Active = true;
        RunSeconds(0.2f);

        // The return must not have survived: the train neither moves nor has its body released.
        Assert.False(train.IsMove);
        Assert.True(train._rb!.IsKinematic);
    }

    [FreshFact]
    public void ATrainBackFromAHidePointStandsStillWhereItIsStopped()
    {
        Play(2);
        RunUntilTrains(1);
        var train = FirstTrain;
        train.CollisionHidePoint(Stations[1].Transform, 1);
        RunUntil(() => train.IsMove, 5);
        RunSeconds(0.5f);
        // Stopped half a second after it returned. Anything from the hide point still at work
        // would shift it during the next six seconds.
        train.SetMoveState(false);
        var stood = train.Transform.Position;
        RunSeconds(6);

        Assert.InRange(Vector3.Distance(stood, train.Transform.Position), 0, 0.01f);
        Assert.True(train._rb!.IsKinematic);
    }

    [FreshFact]
    public void ATrainOutOfTheTunnelStaysOnItsTrackAndTheNextStationServesItOnce()
    {
        Play(6);
        // One train, an unreachable target and the longest time keep a crash with another train, a
        // win or a time-out from ending the run.
        Controller._spawner!._maxTrainInLevel = 1;
        Controller._countPassengersForWin = 1000;
        Hud.Time!._time = Timer.MaxTime;
        RunUntilTrains(1);
        var train = FirstTrain;
        train.SetClickState(false);
        var tunnel = Controller.Object.AllBelow<HideTrainPoint>().Single();
        // Sent into the tunnel directly, with the tunnel's own exit and delay, instead of waiting
        // for the train to drive there.
        train.CollisionHidePoint(tunnel._newTrainPosition!, tunnel._timeToMove);
        RunUntil(() => train.IsMove, tunnel._timeToMove + 1);

        var follower = train.Follower!;
        var path = follower.curvator!.path;
        // A point 1.5 units beyond the station's nearest place on the track; reaching it shows
        // that the train was served and left.
        float past = path.GetClosestDistanceAlongPath(Stations[2].Transform.Position) + 1.5f;
        int stops = 0;
        bool wasMoving = true;
        float worst = 0;
        for (float end = Clock.Time + 20; Clock.Time < end && follower.distanceTravelled < past; RunFrames())
        {
            // Counts the change from moving to standing, so a stop of many frames counts once.
            if (wasMoving && !train.IsMove)
                stops++;
            wasMoving = train.IsMove;
            var onTrack = path.GetPointAtDistance(follower.distanceTravelled, default);
            // Keeps the largest gap seen between the train and the track point for the distance it
            // has travelled.
            worst = MathF.Max(worst, Vector3.Distance(onTrack, train.Transform.Position));
        }
        Assert.True(worst < 0.01f, $"The locomotive stood {worst:0.00} off its track.");
        Assert.True(follower.distanceTravelled >= past, "The train is still at the station.");
        Assert.Equal(1, stops);
    }

    [FreshFact]
    public void SteadyPlayAllocatesUnderAKilobyteAFrame()
    {
        Play(2);
        // One train, which cannot catch another up, and time and passengers enough for every run.
        Controller._spawner!._maxTrainInLevel = 1;
        Controller._countPassengersForWin = 1000;
        Hud.Time!._time = Timer.MaxTime;
        // Lets play settle before measuring, so that start-up allocations stay out of the figure.
        RunSeconds(14);
        // The number of frames in the ten seconds measured, to turn total bytes into bytes a
        // frame.
        int frames = (int)MathF.Round(10 / FrameTime);
        long bytes = Allocation.Steady(() => RunSeconds(10));
        Console.WriteLine($"Steady passengers play allocates {bytes / frames} bytes a frame.");
        Assert.False(Controller.IsGameOver);
        Assert.InRange(bytes / frames, 0, 1000);
    }
}
