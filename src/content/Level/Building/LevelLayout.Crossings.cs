/*
 * Lays out the crossings of a level from their plans and the courses of roads, lines and lanes.
 * Meetings makes each crossing without barriers and notes its plan in the shared plans dictionary;
 * SlowStretches and WithBarriers read the plan back from there. Roads and Rails must be filled
 * before Meetings is enumerated, and Routes before WithBarriers, which takes the barriers from the
 * lanes. WithBarriers replaces the crossing as the key, so from then on only the new one finds its
 * plan.
 */
using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Level.Building;

/// <summary>Where roads meet lines, and the barriers on the approaches.</summary>
public sealed partial class LevelLayout
{
    /// <summary>A crossing wherever the plan's road meets its first line, spanning the further lines beside it.</summary>
    private IEnumerable<CrossingLayout> Meetings(CrossingPlan plan, int index)
    {
        // As an iterator, the method checks and records nothing until it is enumerated, and each
        // enumeration builds its crossings afresh.
        string path = $"crossings[{index}]";
        int road = file.Roads.FindIndex(each => each.Name == plan.Road);
        if (road < 0)
            throw lines.Mistake($"{path}.road", $"There is no road named \"{plan.Road}\".");
        // The road's index in the file is used for Roads as well, so both lists must keep the same
        // order.
        var (centre, main) = (Roads[road].Centre, LineNamed(plan.Rail, $"{path}.rail"));
        var further = plan
            .Rails.Select(
                (name, j) => (Line: LineNamed(name, $"{path}.rails[{j}]"), Path: $"{path}.rails[{j}]")
            )
            .ToList();
        foreach (var (line, at) in further)
        {
            // The count includes the line itself, so one is normal and two is a repeat.
            if (line.Name == main.Name || further.Count(each => each.Line.Name == line.Name) > 1)
                throw lines.Mistake(at, $"The crossing names the line {line.Name} twice.");
            // The dot product of two unit vectors is the cosine of the angle between them. Its
            // size alone is compared, as a line may be drawn from either end. For a limit of 15°
            // the bound is about 0.966: lines at 10° or 170° give 0.985 and pass, at 20° they give
            // 0.940 and fail.
            float turn = Vector3.Dot(
                Vector3.Normalize(line.To - line.From),
                Vector3.Normalize(main.To - main.From)
            );
            if (MathF.Abs(turn) < MathF.Cos(float.DegreesToRadians(MostSlant)))
                throw lines.Mistake(at, $"The line {line.Name} does not run beside {main.Name}.");
        }
        // One distance along the road for each time it meets the main line; each becomes a
        // crossing of its own.
        var meetings = Meetings(centre, main.From, main.To);
        if (meetings.Count == 0)
            throw lines.Mistake(path, $"The road {plan.Road} does not meet the line {main.Name}.");
        foreach (float first in meetings)
        {
            List<(string Rail, float At)> tracks = [(main.Name, first)];
            foreach (var (line, at) in further)
            {
                // The meeting is sought near this one of the main line, since a winding road may
                // meet the further line elsewhere too.
                if (
                    MeetingNear(centre, line.From, line.To, first) is not { } meeting
                    || MathF.Abs(meeting - first) > WidestCrossing
                )
                    throw lines.Mistake(
                        at,
                        $"The line {line.Name} does not meet the road {plan.Road} within {WidestCrossing} m of {main.Name}."
                    );
                tracks.Add((line.Name, meeting));
            }
            // Halfway between the outermost lines, not their average: lines met at 40, 44 and 52 m
            // give 46, with offsets of -6, -2 and 6.
            float middle = (tracks.Min(track => track.At) + tracks.Max(track => track.At)) / 2;
            var forward = centre.DirectionAt(middle);
            // A one-way road's deck faces the way its cars drive, so that its stop line is on their side.
            if (file.Roads[road] is { OneWay: true, Routes: [{ Reverse: true }] })
                forward = -forward;
            // Offsets run along the road's centre line even where the deck has been turned round,
            // so middle plus offset is still the distance along the road. LevelChecks relies on
            // this. Barriers stay empty until WithBarriers.
            var crossing = new CrossingLayout(
                plan.Road,
                new(centre.PointAt(middle), forward),
                [],
                [
                    .. tracks.Select(track => new TrackLayout(
                        track.Rail,
                        track.At - middle,
                        centre.PointAt(track.At)
                    )),
                ],
                middle,
                Roads[road].Width,
                Roads[road].OneWay
            );
            plans[crossing] = plan;
            yield return crossing;
        }
    }

    private RailLayout LineNamed(string name, string path) =>
        Rails.FirstOrDefault(rail => rail.Name == name)
        ?? throw lines.Mistake(path, $"There is no rail line named \"{name}\".");

    /// <summary>Stretches of the lane, in metres along it, where a crossing of its road sets its speed.</summary>
    private List<(float, float, float)> SlowStretches(Course lane, IEnumerable<CrossingLayout> crossings)
    {
        // Each stretch is its start, its end and its speed in km/h. With the lines at 100 m and
        // 104 m, a barrier distance of 5.5 and an approach of 20, it runs from 74.5 to 109.5. Near
        // the lane's beginning the start can be negative.
        List<(float, float, float)> stretches = [];
        foreach (var crossing in crossings)
        {
            var plan = plans[crossing];
            // The pattern also tests for null, so a crossing that the lane does not fully meet
            // adds nothing, as does a plan with speed 0.
            if (plan.Speed > 0 && LaneMeetings(lane, crossing) is var (first, last))
                stretches.Add((first - plan.Barrier - plan.Approach, last + plan.Barrier, plan.Speed));
        }
        return stretches;
    }

    /// <summary>How far along the lane it meets the crossing's first line and its last, in the lane's direction.</summary>
    private (float First, float Last)? LaneMeetings(Course lane, CrossingLayout crossing)
    {
        // The lane's point nearest the crossing's centre tells which meeting is meant when the
        // lane meets a line more than once.
        float near = lane.Nearest(crossing.Centre.Position).Distance;
        var (first, last) = (float.MaxValue, float.MinValue);
        foreach (var track in crossing.Tracks)
        {
            var line = Rails.First(rail => rail.Name == track.Rail);
            // Missing a single line rules out the whole crossing for this lane.
            if (MeetingNear(lane, line.From, line.To, near) is not { } at)
                return null;
            (first, last) = (MathF.Min(first, at), MathF.Max(last, at));
        }
        return (first, last);
    }

    /// <summary>
    /// Returns a copy of the crossing with a barrier for each lane of its road that meets all its
    /// lines.
    /// </summary>
    private CrossingLayout WithBarriers(CrossingLayout crossing)
    {
        var plan = plans[crossing];
        // The road is certain to be found, since Meetings refused any plan without one. Lanes that
        // miss the crossing give null, which OfType drops.
        var barriers = Routes
            .Where(route =>
                file.Roads.Find(road => road.Name == crossing.Road)!
                    .Routes.Exists(each => each.Name == route.Name)
            )
            .Select(route => Barrier(route.Lane, crossing, plan))
            .OfType<BarrierLayout>();
        var laid = crossing with { Barriers = [.. barriers] };
        // The copy is a different key from the crossing it came from, so the plan is moved over to
        // it; otherwise PlanOf and the like would not find it.
        plans.Remove(crossing);
        plans[laid] = plan;
        return laid;
    }

    /// <summary>Before the first line that the lane meets, at the kerb on the lane's right.</summary>
    private BarrierLayout? Barrier(Course lane, CrossingLayout crossing, CrossingPlan plan)
    {
        if (LaneMeetings(lane, crossing) is not var (first, _))
            return null;
        // Measured back from the line that this lane meets first, so that with several lines the
        // barrier stands outside them all: a first line at 100 m and 5.5 m of distance put it at
        // 94.5 m.
        float before = first - plan.Barrier;
        float reach = crossing.OneWay ? OneWayWidth : LaneWidth;
        var gate = new Spot(lane.PointAt(before) with { Y = 0 }, lane.DirectionAt(before));
        // The gate lies on the lane's middle, so half the reach to the right is the lane's edge,
        // and PostOutside sets the post beyond it.
        var kerb = gate.Position + gate.Right * (reach / 2 + PostOutside);
        // The direction -gate.Right points from the post back across the lane. The later point
        // lies 1.6 m further out than the post and 1.2 m back towards the coming cars.
        return new(kerb, -gate.Right, gate, plan.Gate, kerb + gate.Right * 1.6f - gate.Forward * 1.2f, reach);
    }

    /// <summary>
    /// A crossing that spans several lines is found under each of them, not only under its main
    /// line.
    /// </summary>
    private IEnumerable<CrossingLayout> CrossingsOf(string rail) =>
        Crossings.Where(crossing => crossing.Tracks.Any(track => track.Rail == rail));
}
