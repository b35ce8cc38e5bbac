/*
 * Lays out, for each direction a rail line is run in, the train's path, its warning and clear
 * triggers, the hint's place and a point before each crossing. Placed picks the root and the
 * directions, and Side works out everything along the direction of travel, so the same code serves
 * both ways. Placed needs the camera and the rail's crossings to be set already, because hints go
 * on the camera's side and triggers are measured from the crossings.
 */
namespace Ferrovane.Content.Level.Building;

/// <summary>The sides of each rail line, with the triggers that announce its trains.</summary>
public sealed partial class LevelLayout
{
    /// <summary>Stands the line's object at its first crossing and lays out the sides that its trains run.</summary>
    private RailLayout Placed(RailLayout rail)
    {
        // Without a crossing, the middle of the line stands in for one, and Side measures its
        // triggers from there.
        var root = rail.Crossings.Count > 0 ? rail.Tracks.First().Point : (rail.From + rail.To) / 2;
        var towardCamera = Vector3.Normalize(Camera.Position with { Y = 0 } - root);
        List<SideLayout> sides = [];
        // Each test leaves out only the opposite direction, so a line that is neither Left nor
        // Right gets both sides.
        if (rail.Direction != RailDirection.Left)
            sides.Add(
                Side(
                    "RightRail",
                    TrainWay.WayTrainDirection.right,
                    rail.From,
                    rail.To,
                    rail,
                    root,
                    towardCamera
                )
            );
        if (rail.Direction != RailDirection.Right)
            sides.Add(
                Side(
                    "LeftRail",
                    TrainWay.WayTrainDirection.left,
                    rail.To,
                    rail.From,
                    rail,
                    root,
                    towardCamera
                )
            );
        return rail with { Root = root, Sides = sides };
    }

    private SideLayout Side(
        string name,
        TrainWay.WayTrainDirection direction,
        Vector3 start,
        Vector3 end,
        RailLayout rail,
        Vector3 root,
        Vector3 towardCamera
    )
    {
        var forward = Vector3.Normalize(end - start);
        var beside = new Vector3(forward.Z, 0, -forward.X);
        // Both directions of a line end up with the same beside, the one towards the camera,
        // though their forwards are opposite.
        if (Vector3.Dot(beside, towardCamera) < 0)
            beside = -beside;
        // No stretch is longer than 40 m: 100 m gives three stretches and four points, and a short
        // line still gets one.
        int stretches = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(start, end) / 40));
        var points = Enumerable
            .Range(0, stretches + 1)
            .Select(i => Vector3.Lerp(start, end, (float)i / stretches));
        // Sorted by distance from this side's start, so met[0] is the first crossing its train
        // reaches. The two directions see the crossings in opposite order.
        var met = rail
            .Crossings.Zip(rail.Tracks)
            .OrderBy(each => Vector3.Dot(each.Second.Point - start, forward))
            .ToList();
        if (met.Count == 0)
        {
            // No crossing means no plan to look up, so a new plan's default Warning and Clear are
            // used.
            var plan = new CrossingPlan();
            return new(
                name,
                direction,
                [.. points],
                new(root - forward * plan.Warning, forward),
                new(root + forward * plan.Clear, forward),
                root - forward * 11 + beside * 3.4f,
                [root - forward * (Models.Road.Width / 2 + 1.6f)]
            );
        }
        var (firstCrossing, firstTrack) = met[0];
        var (lastCrossing, lastTrack) = met[^1];
        // One pair of triggers spans all the line's crossings: the warning uses the first one's
        // plan, the clear the last one's. A crossing with a 7 m road gets its point 3.5 + 1.6 =
        // 5.1 m before the track.
        return new(
            name,
            direction,
            [.. points],
            new(firstTrack.Point - forward * plans[firstCrossing].Warning, forward),
            new(lastTrack.Point + forward * plans[lastCrossing].Clear, forward),
            firstTrack.Point - forward * 11 + beside * HintOffset(firstCrossing, firstTrack, beside),
            [.. met.Select(each => each.Second.Point - forward * (each.First.RoadWidth / 2 + 1.6f))]
        );
    }

    /// <summary>
    /// Beside the line towards the camera, and clear of the other lines of its crossing that lie that way: each
    /// hint of a double track stands apart from the others.
    /// </summary>
    private static float HintOffset(CrossingLayout crossing, TrackLayout track, Vector3 beside)
    {
        const float Clear = 3.4f;
        const float Apart = 2.8f;
        var (farthest, between) = (0f, 0);
        foreach (var other in crossing.Tracks)
        {
            float outward = Vector3.Dot(other.Point - track.Point, beside);
            if (other != track && outward > 0)
                (farthest, between) = (MathF.Max(farthest, outward), between + 1);
        }
        // For two tracks 4 m apart, the inner hint stands 3.4 + 4 + 2.8 = 10.2 m out and the outer
        // 4 + 3.4 = 7.4 m from the same track, which leaves 2.8 m between them.
        return Clear + farthest + Apart * between;
    }
}
