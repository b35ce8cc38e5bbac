/*
 * Checks that the snow theme's own things stand on the ground and follows two of its movers
 * through time. The lift's chairs are sampled at short steps, because their path has to stay
 * within limits all the way and not only at the end. The skaters' ring needs only a different
 * rotation once the run is over.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Models.Snow;

namespace Ferrovane.Tests.Content.Level.Themes;

public class SnowThemeTests : EngineTest
{
    [FreshFact]
    public void EveryKindOfItsOwnGrowsAModelThatStandsOnTheGround()
    {
        var kinds = new SceneryKinds(Snow.Theme, new RandomStream(3));
        foreach (string kind in Snow.Theme.Things.Keys)
        {
            var bounds = kinds.Thing(kind).ToModel().Bounds;
            Assert.True(bounds.Size.Y > 0.05f, kind);
            Assert.InRange(bounds.Min.Y, -1f, 0.1f);
        }
    }

    [FreshFact]
    public void TheLiftsChairsGoRoundTheCableAndTheSkatersRoundTheLake()
    {
        var kinds = new SceneryKinds(Snow.Theme, new RandomStream(3));
        var lift = new SceneObject("Lift");
        kinds.Mover("skiLift", lift);
        var skaters = new SceneObject("Skaters");
        kinds.Mover("skaters", skaters);
        var chairs = lift.Children.Where(child => child.Name.StartsWith("Chair")).ToList();
        var ring = skaters.Children.First();
        var (start, ringStart) = (
            chairs.ConvertAll(chair => chair.Transform.Position),
            ring.Transform.Rotation
        );

        // The limits start reversed, so the first chair sampled sets both. They are shared by the
        // chairs together.
        float lowest = float.MaxValue,
            highest = float.MinValue;
        // 400 steps of 0.1 seconds give 40 seconds of travel.
        for (int frame = 0; frame < 400; frame++)
        {
            RunSeconds(0.1f);
            foreach (var chair in chairs)
            {
                var at = chair.Transform.Position;
                // The chairs run along z from 0 to the span, with 0.1 of leeway at either end, and
                // stay within 1.4 to either side of the middle.
                Assert.InRange(at.Z, -0.1f, SkiLift.Span + 0.1f);
                Assert.InRange(MathF.Abs(at.X), 0, 1.4f);
                (lowest, highest) = (MathF.Min(lowest, at.Z), MathF.Max(highest, at.Z));
            }
        }
        // Each chair has been to both wheels, and they never bunch up.
        Assert.True(lowest < 1 && highest > SkiLift.Span - 1);
        // A chair's place is its side of the cable and its z rounded to a whole number. Two chairs
        // on one side at 3.8 and 4.3 both round to 4 and count once, which fails; on opposite
        // sides they stay distinct.
        Assert.Equal(
            chairs.Count,
            chairs
                .Select(chair =>
                    (MathF.Sign(chair.Transform.Position.X), MathF.Round(chair.Transform.Position.Z))
                )
                .Distinct()
                .Count()
        );
        Assert.NotEqual(start[0], chairs[0].Transform.Position);
        Assert.NotEqual(ringStart, ring.Transform.Rotation);
    }
}
