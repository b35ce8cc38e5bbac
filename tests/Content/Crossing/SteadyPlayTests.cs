/*
 * Measures what the moving parts of a crossing allocate while they run together: a swinging arm, a
 * shown hint and a playing warning. Everything is built and run for a second first, so that the
 * cost of starting up stays out of the measurement.
 */
using Ferrovane.Content.Level.Crossing;

namespace Ferrovane.Tests.Content.Crossing;

public class SteadyPlayTests : CrossingTest
{
    [FreshFact]
    public void ASwingingArmAPulsingHintAndAWarningAllocateNextToNothing()
    {
        var barrier = CrossingKit.Barrier(new(4, 0, -3), -Vector3.UnitX, 3.2f);
        CrossingKit.Hint(barrier, new(6, 0, -4));
        var side = new SceneObject("LeftRail");
        CrossingKit.CrossingHint(side, new(-12, 0, -3), Vector3.UnitX).Set("show", true);
        CrossingKit.TrainWarning(side, new(-6, 0, 0)).Active = true;
        var arm = barrier.Object.FindChild("gr_Barrier")!.Transform;
        RunSeconds(1);

        // Counted outside the measured action, so that the swing goes on smoothly if the action
        // runs again.
        int frame = 0;
        long allocated = Allocation.Steady(() =>
        {
            for (int i = 0; i < 60; i++, frame++)
            {
                // Swings the arm between 0 and 40 degrees, its whole range.
                arm.LocalAngles = new(0, 0, 20 + 20 * MathF.Sin(frame * 0.1f));
                barrier._particle!.Tint = frame % 30 == 0 ? new(1, 0, 0) : new(0, 1, 0);
                RunFrames();
            }
        });

        // The limit comes to 100 bytes for each of the 60 frames.
        Assert.InRange(allocated, 0, 60 * 100);
    }
}
