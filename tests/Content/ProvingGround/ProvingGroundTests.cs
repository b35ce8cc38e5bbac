/*
 * Follows the crash show through the car's position, speed, lights and wreck state. A round runs
 * from the start along the lane to a stop on the crossing, then through the crash and back to the
 * start. The properties search the stage at each read, so they hold no object from an earlier
 * scene. The seed test plays the show in child processes and compares the poses they print.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.ProvingGround;
using Ferrovane.Desktop;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;

namespace Ferrovane.Tests.Content.ProvingGround;

public class ProvingGroundTests : GameTest
{
    private static ShowCar Car => Stage.All<ShowCar>().Single();
    private static Vector3 CarPosition => Car.Transform.Position;
    private static float CarSpeed => Car.Object.Get<Body>().Velocity.Length();
    private static ModelView CarView => Car.Object.FindBelow<ModelView>()!;
    private static bool IsBrakeLightOn => CarView.MaterialNamed(Finishes.BrakeLight.Name).Glow > 0;

    [FreshFact]
    public void TheCarKeepsItsLaneStopsOnTheCrossingAndIsThrownInEveryRound()
    {
        StartGame(ProvingGroundScene.Name);
        var start = CarPosition;
        // A quarter of the road's width from its centre line is the middle of one lane.
        var lane = Diorama.RingRoad.Beside(Road.Width / 4);

        for (int round = 0; round < 2; round++)
        {
            RunSeconds(3);
            Assert.True(CarSpeed > 5);
            Assert.False(IsBrakeLightOn);
            // The lane is checked inside the condition, so it is tested each time the condition is
            // evaluated on the way to the stop, not just at the end.
            RunUntil(() =>
            {
                Assert.InRange(lane.Nearest(CarPosition).Gap, 0, 0.7f);
                return CarSpeed < 0.01f;
            });
            var stop = CarPosition;
            // Within half the gauge of the line's centre means between the rails.
            Assert.InRange(Diorama.Line.Nearest(stop).Gap, 0, Railway.Gauge / 2);
            Assert.True(IsBrakeLightOn);
            Assert.False(Car.IsWrecked);

            RunUntil(() => Car.IsWrecked);
            Assert.True(Car.Object.Get<SoundSource>().IsPlaying);
            // Height and distance must hold at the same moment: above 2, and more than 8 towards
            // lower X from the stop.
            RunUntil(() => CarPosition.Y > 2 && stop.X - CarPosition.X > 8, seconds: 2);
            RunUntil(() => !Car.IsWrecked);
            // The car must be back where it began, or the next round would start from a different
            // place.
            Near.Equal(start, CarPosition, 0.1f);
        }
    }

    [FreshFact]
    public void StartingOverInMidFlightPutsTheCarBackAtRest()
    {
        StartGame(ProvingGroundScene.Name);
        var start = CarPosition;
        RunUntil(() => CarPosition.Y > 2, seconds: 20);

        // Four restarts follow each other by 0.12 seconds, so that later ones arrive before the
        // car has had time to settle.
        for (int press = 0; press < 4; press++)
        {
            Stage.All<CrashShow>().Single().StartOver();
            RunSeconds(0.12f);
        }
        RunSeconds(0.7f);

        Near.Equal(start, CarPosition, 1.5f);
        Near.Equal(Vector3.UnitY, Car.Transform.Up, 0.1f);
        Near.Equal(Vector3.One, CarView.Transform.Scale);
    }

    [FreshFact]
    public void ASeedGivesTheSameFinalStateInAnotherProcess()
    {
        var first = FinalState(seed: 1);

        // Without this, two runs that printed nothing would count as equal.
        Assert.Contains(first, line => line.StartsWith("Car "));
        Assert.Equal(first, FinalState(seed: 1));
        Assert.NotEqual(first, FinalState(seed: 2));
    }

    /// <summary>Plays until the car has come down again, and prints every object's exact pose.</summary>
    private static int PrintFinalState(string[] args)
    {
        // Runs in the child process, which receives its folder and seed as text: args[0] and
        // args[1]. The seed has to be set before the scene starts.
        GameSetup.Prepare(new(DataFolder: args[0]) { Seed = long.Parse(args[1]) });
        GameSetup.Start(ProvingGroundScene.Name);
        RunUntil(() => Car.IsWrecked, seconds: 20);
        RunSeconds(3);
        foreach (var each in Stage.ActiveObjects())
            Console.WriteLine($"{each.Name} {each.Transform.Position} {each.Transform.Rotation}");
        return 0;
    }

    private string[] FinalState(int seed) =>
        ChildProcess.Run(ChildProgram.Command(PrintFinalState, TempFolder, $"{seed}"));
}
