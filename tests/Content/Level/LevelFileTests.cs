/*
 * Checks the layout read from level 1's own file without starting the level. One test measures the
 * distances that starts, way points, crossing and barriers must keep. The other projects the
 * starts and ends of the routes through a camera set up from the same layout, and expects them
 * outside the picture.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Content.Level;

public class LevelFileTests : GameTest
{
    [FreshFact]
    public void LevelOneMeetsWhatTheRulesAskOfAScene()
    {
        PrepareGame();
        var layout = LevelScenes.Source(1).Layout;
        var starts = layout.Routes.SelectMany(route => route.Starts).ToList();
        foreach (var start in starts)
        {
            // The height is set to 0, so only the distance over the ground counts.
            Assert.True(Vector3.Distance(start with { Y = 0 }, Vector3.Zero) >= 5);
            Assert.True(Vector3.Distance(start with { Y = 0 }, LevelLayout.ParkingPlace) >= 5);
            Assert.All(starts.Where(other => other != start), other =>
                Assert.True(Vector3.Distance(start, other) >= 5)
            );
        }
        foreach (var route in layout.Routes)
        {
            // The first start is the one tied to the route's first way point; the route's name is
            // shown if they lie too far apart.
            Assert.True(Vector3.Distance(route.Points[0].Position, route.Starts[0]) < 2.5f, route.Name);
            Assert.True(route.Points.Count > 10);
        }
        var rail = Assert.Single(layout.Rails);
        var crossing = Assert.Single(rail.Crossings);
        Assert.Equal(crossing.Centre.Position, rail.Root);
        Assert.Equal(0, rail.From.Y);
        Assert.Equal(2, crossing.Barriers.Count);
        // Posts must be at least 5 nearer to the camera than TapReach, so none sits at the limit.
        Assert.All(crossing.Barriers, barrier =>
            Assert.InRange(
                Vector3.Distance(barrier.Post, layout.Camera.Position),
                0,
                LevelLayout.TapReach - 5
            )
        );
    }

    /// <summary>Cars appear at their starts and vanish at their routes' ends: neither may be in view.</summary>
    [FreshTheory]
    [InlineData(1024, 768)]
    [InlineData(800, 450)]
    [InlineData(2560, 1080)]
    public void CarsComeAndGoOutOfView(int width, int height)
    {
        PrepareGame();
        var layout = LevelScenes.Source(1).Layout;
        Display.Resize(width, height);
        // No level is started, so the test makes its own camera from the layout's field of view,
        // position and look.
        var lens = new SceneObject("Camera").Add(new Camera { FieldOfView = layout.Camera.FieldOfView });
        lens.Transform.Position = layout.Camera.Position;
        lens.Transform.Face(layout.Camera.Look);
        // The margin is 8% of the height on both axes: at 1024x768, a place must lie at least 61
        // pixels beyond an edge.
        var margin = new Vector2(height * 0.08f);
        foreach (var route in layout.Routes)
        foreach (var place in route.Starts.Append(route.Points[^1].Position))
        foreach (float rise in (float[])[0, 2])
        {
            // Each place is tried on the ground and 2 above it, so that a car's upper part is kept
            // out of view too.
            var seen = lens.ToScreen(place + new Vector3(0, rise, 0)).XY();
            bool inView =
                seen.X > -margin.X
                && seen.Y > -margin.Y
                && seen.X < width + margin.X
                && seen.Y < height + margin.Y;
            Assert.False(inView, $"{route.Name} at {place} shows at {seen}.");
        }
    }
}
