using Ferrovane.Content.Level.Building;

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
            Assert.True(Vector3.Distance(start with { Y = 0 }, Vector3.Zero) >= 5);
            Assert.True(Vector3.Distance(start with { Y = 0 }, LevelLayout.ParkingPlace) >= 5);
            Assert.All(starts.Where(other => other != start), other =>
                Assert.True(Vector3.Distance(start, other) >= 5)
            );
        }
        foreach (var route in layout.Routes)
        {
            Assert.True(Vector3.Distance(route.Points[0].Position, route.Starts[0]) < 2.5f, route.Name);
            Assert.True(route.Points.Count > 10);
        }
        var rail = Assert.Single(layout.Rails);
        var crossing = Assert.Single(rail.Crossings);
        Assert.Equal(crossing.Centre.Position, rail.Root);
        Assert.Equal(0, rail.From.Y);
        Assert.Equal(2, crossing.Barriers.Count);
        Assert.All(crossing.Barriers, barrier =>
            Assert.InRange(
                Vector3.Distance(barrier.Post, layout.Camera.Position),
                0,
                LevelLayout.TapReach - 5
            )
        );
    }
}
