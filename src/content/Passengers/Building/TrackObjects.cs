/*
 * Turns the plans in a level file into scene objects along its paths. The calls depend on each
 * other: Paths makes the curvators, Routes wraps each one with its running direction, and Forks
 * looks up those routes by path name, so they must run in that order. Spawn points, forks and
 * triggers all take position and rotation from the level source and carry a trigger box that
 * trains run into. Two parts need the sampled path as well: fork arrows, which search for a spot
 * clear of the other branches, and tunnels, which trace the track between their mouths.
 */
using Curvation;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Passengers.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Game.PassengersMod;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>The paths with their directions, and what lies along them: spawn points, forks and triggers.</summary>
internal static class TrackObjects
{
    /// <summary>
    /// The names given here are the keys by which Routes, and through it Forks, find a path again.
    /// </summary>
    public static Dictionary<string, Curvator> Paths(SceneObject level, PassengerLevelSource source)
    {
        var holder = level.AddChild("Paths");
        var paths = new Dictionary<string, Curvator>();
        foreach (var (name, bezier) in source.Paths)
            paths[name] = holder.AddChild(name).Add(new Curvator { Bezier = bezier });
        return paths;
    }

    /// <summary>One route for each path, which sets the way that every follower runs it.</summary>
    public static Dictionary<string, SetPathDirection> Routes(
        SceneObject level,
        PassengerLevelSource source,
        Dictionary<string, Curvator> paths
    )
    {
        // Later writes win. Among places on one path the last in the order of Places decides, and
        // fork routes come after them and overrule them: a station with Reverse false and a fork
        // route with Reverse true on the same path give true.
        var reverse = new Dictionary<string, bool>();
        foreach (var place in Places(source.File))
            reverse[place.Path] = place.Reverse;
        foreach (var fork in source.File.Forks)
        {
            foreach (var route in fork.Routes)
                reverse[route.Path] = route.Reverse;
        }
        var holder = level.AddChild("Routes");
        var routes = new Dictionary<string, SetPathDirection>();
        // A path that no place or fork route names is absent from the dictionary, so
        // GetValueOrDefault gives false and it runs forwards.
        foreach (var (name, path) in paths)
            routes[name] = holder
                .AddChild(name)
                .Add(new SetPathDirection { _curvator = path, _isRevers = reverse.GetValueOrDefault(name) });
        return routes;
    }

    public static SpawnPoint[] SpawnPoints(SceneObject parent, PassengerLevelSource source) =>
        [.. source.File.Spawns.Select((plan, i) => SpawnPoint(parent, source, plan, $"SpawnPoint ({i})"))];

    public static SpawnPoint SpawnPoint(
        SceneObject parent,
        PassengerLevelSource source,
        PlacePlan plan,
        string name
    )
    {
        var point = parent.AddChild(name, source.PointOf(plan));
        point.Transform.Rotation = source.RotationOf(plan);
        // Centred 2 behind the point and 8 long, the box reaches from 6 behind it to 2 ahead,
        // which covers more of the track behind the place than in front.
        point.Add(
            new BoxShape
            {
                IsTrigger = true,
                CatchesRays = false,
                Size = new(3, 4, 8),
                Centre = new(0, 2, -2),
            }
        );
        return point.Add<SpawnPoint>();
    }

    /// <summary>
    /// Returns every fork in file order, but switches only for those that are not start points, so
    /// the two arrays can differ in length and their indexes do not match.
    /// </summary>
    public static (ForkPoint[] All, ForkController[] Taps) Forks(
        SceneObject level,
        PassengerLevelSource source,
        Dictionary<string, SetPathDirection> routes
    )
    {
        var holder = level.AddChild("Forks");
        var arrow = Arrow().ToModel();
        var forks = new List<ForkPoint>();
        var taps = new List<ForkController>();
        for (int i = 0; i < source.File.Forks.Count; i++)
        {
            var plan = source.File.Forks[i];
            var spot = TriggerAt(holder, $"Fork ({i})", source, plan);
            // Built in the order of plan.Routes, the same order as the path directions below, so
            // one index picks both a route and its arrow. Keep the two in step.
            var arrows = plan
                .Routes.Select((route, r) => ArrowFor(holder, source, plan, route, arrow, r))
                .ToArray();
            var fork = spot.Add(
                new ForkPoint
                {
                    _isStartPoint = plan.Start,
                    _pathDirection = [.. plan.Routes.Select(route => routes[route.Path])],
                    _arrowObject = arrows,
                }
            );
            forks.Add(fork);
            // A start fork is already in the list of all forks by now; it only goes without a
            // switch to tap.
            if (plan.Start)
                continue;
            // The switch stands beside the track, clear of the trains' own tap areas.
            var tap = spot.AddChild("Switch", new(5.2f, 0, 0));
            // The box is 6 wide around 5.2, so it begins 2.2 from the middle of the track, while a
            // train's tap area is 3.6 wide and ends at 1.8. Unlike the fork's own trigger it
            // leaves CatchesRays at its default.
            tap.Add(
                new BoxShape
                {
                    IsTrigger = true,
                    Size = new(6, 3, 8),
                    Centre = new(0, 1.5f, 0),
                }
            );
            tap.Add(new ModelView(Lever().ToModel()));
            taps.Add(tap.Add(new ForkController { _forkPoint = fork }));
        }
        return ([.. forks], [.. taps]);
    }

    /// <summary>A trigger across the track at a place on a path, facing along it, that trains run through.</summary>
    public static SceneObject TriggerAt(
        SceneObject holder,
        string name,
        PassengerLevelSource source,
        PlacePlan plan
    )
    {
        // The box is added here, before the caller adds its own component, so callers can rely on
        // the object already having its trigger.
        var spot = holder.AddChild(name, source.PointOf(plan));
        spot.Transform.Rotation = source.RotationOf(plan);
        spot.Add(
            new BoxShape
            {
                IsTrigger = true,
                CatchesRays = false,
                Size = new(3, 4, 1.5f),
                Centre = new(0, 2, 0),
            }
        );
        return spot;
    }

    public static void Triggers(SceneObject level, PassengerLevelSource source)
    {
        var holder = level.AddChild("Triggers");
        var palette = PassengerScenery.ThemeOf(source.File).Palette;
        for (int i = 0; i < source.File.Triggers.Count; i++)
        {
            var plan = source.File.Triggers[i];
            // Each kind starts from the same trigger box, and the switch then adds the behaviour
            // and, for some kinds, a model.
            var spot = TriggerAt(holder, $"{plan.Kind} ({i})", source, plan);
            switch (plan.Kind)
            {
                case "stop":
                    spot.Add<StopPoint>();
                    break;
                case "depot":
                    spot.Add<Depot>();
                    spot.Add(new ModelView(new DepotShed(palette).Build().ToModel()));
                    break;
                case "immune":
                    spot.Add(new SetterDamageTrainPoint { _isTakeDamage = false });
                    break;
                case "vulnerable":
                    spot.Add(new SetterDamageTrainPoint { _isTakeDamage = true });
                    break;
                case "buffer":
                    // Solid, and ahead of the place, so that a train touches it before its trigger would matter.
                    spot.Get<BoxShape>().Enabled = false;
                    spot.Add(new BoxShape { Size = new(3, 2, 1), Centre = new(0, 1, 0.5f) });
                    spot.Add<Barricade>();
                    spot.Add(new ModelView(Buffer().ToModel()));
                    break;
                // Any kind not named above is handled as a tunnel, so its plan must have a To
                // place.
                default:
                    // The train's new position is an object of its own, turned to the rotation of
                    // the To place, so that it carries a heading as well as a point.
                    var to = holder.AddChild($"HideTo ({i})", source.PointOf(plan.To!));
                    to.Transform.Rotation = source.RotationOf(plan.To!);
                    spot.Add(
                        new HideTrainPoint { _newTrainPosition = to.Transform, _timeToMove = plan.Wait }
                    );
                    spot.Add(
                        new ModelView(new TunnelMouth(palette, TunnelTrack(source, plan)).Build().ToModel())
                    );
                    break;
            }
        }
    }

    /// <summary>
    /// The track under a tunnel, from its mouth to the one where the train comes out, in the mouth's own frame and
    /// the level's unscaled metres; straight across when the two mouths are on different paths.
    /// </summary>
    private static List<Vector3> TunnelTrack(PassengerLevelSource source, TriggerPlan plan)
    {
        var (from, to) = (source.PointOf(plan), source.PointOf(plan.To!));
        var back = Quaternion.Inverse(source.RotationOf(plan));
        var points = new List<Vector3>();
        if (plan.To!.Path == plan.Path)
        {
            var path = source.Sampled(plan.Path);
            float step = plan.Reverse ? -1 : 1;
            float end = plan.To.At;
            // On a loop the exit can lie past the seam, so the end is moved on by one lap. On a
            // length of 100, going forwards from 90 to 5 makes the end 105; in reverse from 10 to
            // 95 it becomes -5.
            if (path.IsClosedLoop && (end - plan.At) * step < 0)
                end += step * path.length;
            // Multiplying by step lets one test serve both directions. Distances beyond the seam,
            // such as 104 on a length of 100, are wrapped by the Loop instruction.
            for (float at = plan.At; (end - at) * step > 0; at += step)
                points.Add(path.GetPointAtDistance(at, EndOfPathInstruction.Loop));
        }
        else
            points.Add(from);
        // The steps stop short of the end, so the exit is added exactly: from 0 to 2.5 the samples
        // are 0, 1 and 2, and this adds the last point.
        points.Add(to);
        // Taking away the mouth's position and undoing its rotation puts the mouth at the origin,
        // which is the frame its model is drawn in.
        return points.ConvertAll(point => Vector3.Transform(point - from, back));
    }

    /// <summary>
    /// The order matters to Routes, where a later place on the same path overrides an earlier one.
    /// Forks are not included, as Routes reads their directions separately. A level without another
    /// spawner adds nothing at the end.
    /// </summary>
    public static IEnumerable<PlacePlan> Places(PassengerLevelFile file) =>
        file
            .Spawns.Concat(file.OtherTrains)
            .Concat(file.Stations)
            .Concat(file.Lessons)
            .Concat(file.Triggers)
            .Concat(file.OtherSpawner is { } spawner ? [spawner] : []);

    /// <summary>An arrow on the ground a little along each route, shown for the current one.</summary>
    private static SceneObject ArrowFor(
        SceneObject holder,
        PassengerLevelSource source,
        ForkPlan plan,
        RoutePlan route,
        Model arrow,
        int index
    )
    {
        var path = source.Sampled(route.Path);
        // The fork's point is projected onto this route, since the distance is counted along the
        // route's own path and differs from one route to the next.
        float here = path.GetClosestDistanceAlongPath(source.PointOf(plan));
        float ahead = here + (route.Reverse ? -1 : 1) * ArrowDistance(source, plan, route, here);
        var mark = holder.AddChild(
            $"Arrow ({index})",
            path.GetPointAtDistance(ahead, EndOfPathInstruction.Loop) + new Vector3(0, 0.3f, 0)
        );
        var rotation = path.GetRotationAtDistance(ahead, EndOfPathInstruction.Loop);
        // The path's rotation looks towards rising distance, so a reversed route needs a half turn
        // for its arrow to point the way the train goes.
        mark.Transform.LocalRotation = route.Reverse
            ? rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)
            : rotation;
        mark.Add(new ModelView(arrow) { CastsShadow = false });
        mark.Active = false;
        return mark;
    }

    /// <summary>
    /// Far enough along the route that it has left the fork's other routes, so that each arrow lies on its own
    /// branch and shows plainly which way the fork is set.
    /// </summary>
    private static float ArrowDistance(
        PassengerLevelSource source,
        ForkPlan plan,
        RoutePlan route,
        float here
    )
    {
        const float Apart = 4,
            Beyond = 5,
            Nearest = 8,
            Furthest = 60;
        var path = source.Sampled(route.Path);
        // Routes on the same path are left out, as they could never part from it. If none remain,
        // All is true at once and the arrow goes to 8 + 5 = 13.
        var others = plan
            .Routes.Where(other => other.Path != route.Path)
            .Select(other => source.Sampled(other.Path))
            .ToList();
        // Walks outwards one unit at a time until the nearest point of every other route is more
        // than 4 away, then goes 5 further. A route that first clears at 20 gets its arrow at 25.
        for (float along = Nearest; along <= Furthest; along += 1)
        {
            var point = path.GetPointAtDistance(here + (route.Reverse ? -along : along));
            if (
                others.All(other =>
                    Vector3.Distance(
                        other.GetPointAtDistance(other.GetClosestDistanceAlongPath(point)),
                        point
                    ) > Apart
                )
            )
                return along + Beyond;
        }
        // The routes stay too close all the way to 60, so the arrow falls back to 8 from the fork.
        return Nearest;
    }

    /// <summary>
    /// The outline's tip is at 2.6 on the second axis and its tail at -2.2, so the arrow's own
    /// forward is the way ArrowFor turns it.
    /// </summary>
    private static Shape Arrow() =>
        ExtrudePlan(
                [(-1.1, -2.2), (1.1, -2.2), (1.1, 0.2), (2.2, 0.2), (0, 2.6), (-2.2, 0.2), (-1.1, 0.2)],
                0.12
            )
            .Paint(Color.Hex(0xFFC928));

    /// <summary>A red and white buffer stop across the rails, with its lamp.</summary>
    private static Shape Buffer() =>
        Group(
            Box(3.2, 1.1, 0.6, bevel: 0.1).At(0, 0.9, 0.6).Paint(Color.Hex(0xE5392F)),
            Box(0.9, 0.5, 0.62, bevel: 0.08).At(0, 1.05, 0.6).Paint(Color.Hex(0xF4F5F7)),
            Box(0.3, 1.2, 1.4).At(-1.1, 0.6, 1.1).Paint(Color.Hex(0x474C59)),
            Box(0.3, 1.2, 1.4).At(1.1, 0.6, 1.1).Paint(Color.Hex(0x474C59)),
            Ball(0.3, 1).At(0, 1.8, 0.6).Paint(Color.Hex(0xFF3B30))
        );

    /// <summary>A switch stand beside the track, large enough to find at once.</summary>
    private static Shape Lever() =>
        Group(
            Box(1.6, 0.7, 1.6, bevel: 0.12).Paint(Color.Hex(0x474C59)),
            Cylinder(0.14, 2.4, sides: 8).Turn(z: -20).At(0, 0.6).Paint(Color.Hex(0xD3D9E0)),
            Ball(0.45, 1).At(0.82, 2.85).Paint(Color.Hex(0xE5392F))
        );
}
