/*
 * Reads the features and loop fixtures and checks the LevelLayout that results, without building a
 * scene or playing. The tests follow stops, obstacles, double tracks, one-way lines and a road
 * that meets a line twice into way points, barriers and triggers. Features reads its file again at
 * each use, so a test that compares several parts keeps one layout in a local.
 */
using Ferrovane.Content.Level.Building;

namespace Ferrovane.Tests.Content.Level;

public class LevelLayoutTests : EngineTest
{
    private static LevelLayout Features => Read("features.yaml");

    [FreshFact]
    public void AStopHoldsCarsAtTheWayPointNearestIt()
    {
        var route = Features.Routes.Single(route => route.Name == "Northbound");
        // Single also proves that the wait is not spread over neighbouring way points, where cars
        // would stop more than once.
        var waiting = Assert.Single(route.Points, point => point.Wait > 0);
        Assert.Equal(3, waiting.Wait);
        // 70 m along a lane that starts at z = -160.
        Assert.InRange(waiting.Position.Z, -90 - 2.5f, -90 + 2.5f);
        // The stop belongs to one lane, so the route in the other direction must have no wait at
        // all.
        Assert.DoesNotContain(Features.Routes.Single(each => each.Name == "Southbound").Points, point =>
            point.Wait > 0
        );
    }

    [FreshFact]
    public void CarsAreLedRoundAnObstacleThroughTheOtherLaneAndTakeTurnsThere()
    {
        var layout = Features;
        // Obstacles and lanes are paired by position, so the first obstacle in the file must block
        // Northbound and the second Southbound.
        foreach (var (obstacle, lane) in layout.Obstacles.Zip((string[])["Northbound", "Southbound"]))
        {
            Assert.Equal([lane], obstacle.Passing);
            // Oncoming names the lane that the detour borrows, which is the opposite of the
            // blocked one.
            Assert.Equal([lane == "Northbound" ? "Southbound" : "Northbound"], obstacle.Oncoming);
            var passing = layout.Routes.Single(route => route.Name == lane);
            var size = ObstacleKinds.All[obstacle.Kind].Size;
            var round = passing.Points.Where(point => point.Avoids).ToList();
            Assert.True(round.Count >= 3);
            Assert.All(round, point => Assert.Equal(LevelLayout.ObstacleSpeed, point.Speed));
            // No way point lies in the obstacle or so near it that a car would clip it on the way.
            foreach (var point in passing.Points)
            {
                // Undoing the obstacle's rotation puts the way point in the obstacle's own axes,
                // so the limits below hold whichever way it is turned.
                var local = Vector3.Transform(
                    point.Position - obstacle.Place.Position,
                    Quaternion.Inverse(obstacle.Place.Rotation)
                );
                // A point counts as alongside within half the length plus 1, and must then keep
                // half the width plus 1.2 to the side. For an obstacle 2 wide and 4 long, a point
                // with Z under 3 from the centre needs an X of at least 2.2.
                bool isAlongside = MathF.Abs(local.Z) < size.Z / 2 + 1;
                Assert.False(
                    isAlongside && MathF.Abs(local.X) < size.X / 2 + 1.2f,
                    $"{lane} passes {local}."
                );
            }
            // The other lane only slows.
            var oncoming = layout
                .Routes.Single(route => route.Name == obstacle.Oncoming[0])
                .Points.Where(point => Vector3.Distance(point.Position, obstacle.Place.Position) < 15)
                .ToList();
            // Assert.All passes on an empty list, so this makes sure that there are points to
            // check.
            Assert.NotEmpty(oncoming);
            Assert.All(oncoming, point =>
                Assert.Equal((false, LevelLayout.ObstacleSpeed), (point.Avoids, point.Speed))
            );
        }
    }

    [FreshFact]
    public void ADoubleTrackIsOneCrossingWithItsBarriersOutsideTheOuterLines()
    {
        var layout = Features;
        Assert.Equal(2, layout.Crossings.Count);
        foreach (var crossing in layout.Crossings)
        {
            Assert.Equal(["UpLine", "DownLine"], crossing.Tracks.Select(track => track.Rail));
            // The lines lie at z = -2 and z = 2.5, which makes the span 4.5 and puts the middle at
            // 0.25.
            Assert.Equal(4.5f, crossing.Span, 0.01f);
            Assert.All(crossing.Barriers, barrier =>
            {
                // Measured to the nearer line. At a distance of 6 the gates stand at z = 8.5 or z
                // = -8, both 8.25 from the middle, well outside the half span of 2.25.
                float fromNearestLine = crossing.Tracks.Min(track =>
                    MathF.Abs(barrier.Gate.Position.Z - track.Point.Z)
                );
                Assert.Equal(6, fromNearestLine, 0.05f);
                Assert.True(MathF.Abs(barrier.Gate.Position.Z - 0.25f) > crossing.Span / 2);
            });
        }
        Assert.Equal(2, layout.Crossings.Single(crossing => crossing.Road == "Quay").Barriers.Count);
        var mews = layout.Crossings.Single(crossing => crossing.Road == "Mews");
        var barrier = Assert.Single(mews.Barriers);
        // A one-way road's one barrier reaches across it, before the line that its cars meet first.
        Assert.Equal((LevelLayout.OneWayWidth, true), (mews.RoadWidth, mews.OneWay));
        Assert.Equal(LevelLayout.OneWayWidth, barrier.Reach);
        // DownLine lies at z = 2.5, so the gate stands beyond it, on the side that the cars come
        // from.
        Assert.True(barrier.Gate.Position.Z > 2.5f);
        Assert.All(layout.Routes.Single(route => route.Name == "Down").Points, point =>
            Assert.Equal(-18, point.Position.X, 0.01f)
        );
    }

    /// <summary>Trains of a line of one way run only that way, announced before the first crossing that they reach.</summary>
    [FreshTheory]
    [InlineData("UpLine", "RightRail", -18, 0)]
    [InlineData("DownLine", "LeftRail", 0, -18)]
    public void ALineOfOneWayHasOnlyThatSideAnnouncedAcrossAllItsCrossings(
        string line,
        string side,
        float first,
        float last
    )
    {
        var rail = Features.Rails.Single(rail => rail.Name == line);
        Assert.True(rail.IsFixedDirection);
        var only = Assert.Single(rail.Sides);
        Assert.Equal(side, only.Name);
        // The direction of travel along x: 1 for UpLine, which meets -18 before 0, and -1 for
        // DownLine.
        float way = MathF.Sign(last - first);
        // The announcement starts 110 before the first crossing and ends 14 past the last. For
        // UpLine that is -18 - 110 = -128 and 0 + 14 = 14; for DownLine it is 110 and -32.
        Assert.Equal(first - way * 110, only.StartTrigger.Position.X, 0.05f);
        Assert.Equal(last + way * 14, only.HideTrigger.Position.X, 0.05f);
        Assert.Equal(2, only.Warnings.Count);
        // Multiplied by the direction, a negative offset means ahead of the crossing: on DownLine
        // the first warning needs an x above 0. The warnings must be listed in the order that
        // trains reach them.
        Assert.True((only.Warnings[0].X - first) * way < 0 && (only.Warnings[1].X - last) * way < 0);
        // Trains are scored by their distance from the first crossing that the file names.
        Assert.Equal(0, rail.Root.X, 0.01f);
    }

    [FreshFact]
    public void ARoadOverALineTwiceGivesTwoCrossingsThatOneAnnouncementCovers()
    {
        var layout = Read("loop.yaml");
        var crossings = layout.Crossings.Where(crossing => crossing.Road == "Loop").ToList();
        Assert.Equal(2, crossings.Count);
        Assert.All(crossings, crossing => Assert.Equal(2, crossing.Barriers.Count));
        var main = layout.Rails.Single(rail => rail.Name == "Main");
        Assert.Equal(2, main.Crossings.Count);
        // Found by position, so the test does not depend on the order in which the reader lists
        // the crossings.
        var (west, east) = (
            crossings.Min(each => each.Centre.Position.X),
            crossings.Max(each => each.Centre.Position.X)
        );
        var right = main.Sides.Single(side => side.Name == "RightRail");
        var left = main.Sides.Single(side => side.Name == "LeftRail");
        // RightRail trains run towards greater x, so they are announced before the western
        // crossing and released after the eastern one. LeftRail is the mirror image.
        Assert.Equal((west - 110, east + 14), (right.StartTrigger.Position.X, right.HideTrigger.Position.X));
        Assert.Equal((east + 110, west - 14), (left.StartTrigger.Position.X, left.HideTrigger.Position.X));
        // A line that no road meets crosses the other, and has no crossing of its own.
        Assert.Empty(layout.Rails.Single(rail => rail.Name == "Branch").Crossings);
    }

    /// <summary>
    /// Goes through the same reader as a level's own file, so a fixture that the reader refuses
    /// throws here before any assertion runs.
    /// </summary>
    private static LevelLayout Read(string name) => LevelFileReader.Read(name, Fixtures.Text(name)).Layout;
}
