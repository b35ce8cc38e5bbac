using Ferrovane.Desktop;
using Game.Scripts.Core;

namespace Ferrovane.Tests.Content.Level;

/// <summary>The features fixture played by the game's own rules, its generator of trains held back.</summary>
public class LevelFeaturePlayTests : GameTest
{
    private void StartFeatures()
    {
        PrepareGame();
        // The shortest delay of 900 outlasts the 120 and 60 that the tests let the game run, so a
        // generated train does not disturb them. Replace does nothing when it finds no match, so
        // both texts must equal the fixture's letter for letter.
        Fixtures.StandIn(
            1,
            Fixtures
                .Text("features.yaml")
                .Replace("minTrainDelay: 5", "minTrainDelay: 900")
                .Replace("maxTrainDelay: 10", "maxTrainDelay: 1000")
        );
        GameSetup.Start("Level_1_Medium");
        RunSeconds(1);
    }

    [FreshFact]
    public void ACarWaitsAtItsStopForTheWaitAndDrivesOn()
    {
        StartFeatures();
        CarEngine? car = null;
        // The condition also assigns car, so the wait ends holding the first car on Northbound
        // that is heading for a way point with a brakeDelay.
        RunUntil(
            () =>
                (
                    car = GameController.instance!.list_Cars.Find(each =>
                        each.currentWayPoint is { brakeDelay: > 0 }
                        && each.currentWayPath?.Object.Name == "Northbound"
                    )
                )
                    is not null,
            120
        );
        // Read before the loop, because the car may have another way point by the time halt is
        // compared with this one.
        var stop = car!.currentWayPoint!.Transform.Position;
        float stoppedFor = 0;
        var halt = Vector3.Zero;
        for (float end = Clock.Time + 5; Clock.Time < end; RunFrames())
        {
            // Frames at 0.5 or faster add nothing, so most of the braking is left out, and halt
            // ends as the last place where the car was this slow.
            if (car.currentSpeed < 0.5f)
                (stoppedFor, halt) = (stoppedFor + FrameTime * Clock.Scale, car.Transform.Position);
        }
        // Three seconds of game time from the moment that it heads for the stop, less the time that braking takes.
        Assert.InRange(stoppedFor, 1.5f, 3);
        // Northbound runs towards greater z, so the car may halt up to 2 short of the way point or
        // 4 beyond it.
        Assert.InRange(halt.Z - stop.Z, -2, 4);
        Assert.True(car.currentSpeed > 5);
    }

    [FreshFact]
    public void ATrainOnOneLineOfADoubleTrackIsAnnouncedOverBothCrossingsAndHeardOnEach()
    {
        StartFeatures();
        var down = Stage.All<TrainWay>().Single(line => line.Object.Name == "DownLine");
        var side = Assert.Single(down.list_RailsMainParams);
        Assert.Equal((true, side), (down.isFixedDirection, down.currentRailsMainParams));
        var train = GameController.instance!.list_Trains[0];
        train.PlaceTrain(down, 15);

        List<string> seen = [];
        void Note(string what)
        {
            // Repeats in a row are dropped, so the list holds the changes of state and not how
            // many frames each one lasted.
            if (seen.LastOrDefault() != what)
                seen.Add(what);
        }
        RunUntil(
            () =>
            {
                float x = train.Transform.Position.X;
                string warning = side.goParticle!.Active ? "warned" : "quiet";
                string sound = down.sound is { IsPlaying: true } ? "rumbling" : "still";
                // The first match from the east wins: x = 1 is "between", x = -17 is "mews" and x
                // = -30 is "west".
                Note(
                    $"{warning} {sound} {(x > 2 ? "east" : x > -16 ? "between" : x > -20 ? "mews" : "west")}"
                );
                return x < -60;
            },
            60
        );
        // Announced before the first crossing, heard from the first to the last, and quiet once past.
        Assert.Equal(
            [
                "quiet still east",
                "warned still east",
                "warned rumbling east",
                "warned rumbling between",
                "warned rumbling mews",
                "warned rumbling west",
                "quiet rumbling west",
                "quiet still west",
            ],
            seen
        );
    }
}
