using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// The land under a passengers level: meadow to the horizon, the track drawn along the very paths that the
/// trains follow, and the scenery that the file places, still or moving.
/// </summary>
internal static class LevelGround
{
    /// <summary>Track closer than this to track already drawn is the same track, and is drawn once.</summary>
    private const float SharedGap = 0.35f;

    /// <summary>Sweeps need no more points than one a metre; a bend's ends are kept.</summary>
    private const float PointSpacing = 1;

    public static void Build(SceneObject level, PassengerLevelSource source, Theme theme)
    {
        var palette = theme.Palette;
        var random = new RandomStream(source.File.Level * 7919L);
        var ground = level.AddChild("Land");
        ground.Tag = "Terrain";
        var area = new Rect(new(-260, -200), new(520, 400));
        // One sheet of one tone: a lighter patch under the play would show its edge on a wide or a tall screen.
        ground.Add(
            new ModelView(
                Shapes
                    .Ground(area, 7, random)
                    .Paint(palette.Grass.Lighter(0.06f))
                    .Mottle(random, 0.05)
                    .ToModel()
            )
            {
                CastsShadow = false,
            }
        );
        // Carriages thrown by a crash land on it.
        ground.Add(new BoxShape { Size = new(5200, 20, 4000), Centre = new(0, -10, 0) });
        level.AddChild("Track").Add(new ModelView(Track(source, palette, random).ToModel()));
        level.AddChild("Scenery").Add(new ModelView(PassengerScenery.Build(source, theme, random).ToModel()));
        PassengerScenery.BuildMovers(level, source, theme, random);
    }

    private static Shape Track(PassengerLevelSource source, Palette palette, RandomStream random)
    {
        var railway = new Railway(palette, random);
        var drawn = new List<IReadOnlyList<Vector3>>();
        var runsDrawn = new List<IReadOnlyList<Vector3>>();
        var pieces = new List<Shape>();
        var roads = new Road(palette);
        foreach (var road in source.File.Roads)
        {
            var points = Thin(source.Sampled(road.Name).Vertices);
            pieces.Add(
                roads.Along(
                    Course.Loop([
                        .. points.Take(points.Count - 1).Select(point => ((double)point.X, (double)point.Z)),
                    ])
                )
            );
        }
        foreach (var name in source.Paths.Keys)
        {
            if (source.File.Roads.Any(road => road.Name == name))
                continue;
            var path = source.Sampled(name);
            var points = Thin(path.Vertices);
            var runs = Unshared(points, drawn, path.IsClosedLoop);
            foreach (var (run, isLoop) in runs)
            {
                var course = isLoop
                    ? Course.Loop([
                        .. run.Take(run.Count - 1).Select(point => ((double)point.X, (double)point.Z)),
                    ])
                    : Course.Through([.. run]);
                pieces.Add(railway.Track(course).At(y: drawn.Count * 0.004));
                runsDrawn.Add(run);
            }
            drawn.Add(points);
        }
        pieces.Add(BridgeDecks.Under(source.File, runsDrawn));
        return Group(pieces);
    }

    /// <summary>
    /// A point every metre or so. A straight's vertices are only its ends, and the sweep's curve through a long
    /// span bows away from the path there, by metres on a long straight: it is filled in as well.
    /// </summary>
    private static List<Vector3> Thin(IReadOnlyList<Vector3> vertices)
    {
        var points = new List<Vector3> { vertices[0] };
        for (int i = 1; i < vertices.Count - 1; i++)
        {
            float gap = Vector3.Distance(points[^1], vertices[i]);
            if (gap < PointSpacing)
                continue;
            int fill = (int)(gap / PointSpacing);
            var from = points[^1];
            for (int k = 1; k < fill; k++)
                points.Add(Vector3.Lerp(from, vertices[i], (float)k / fill));
            points.Add(vertices[i]);
        }
        if (Vector3.Distance(points[^1], vertices[^1]) < PointSpacing * 0.5f && points.Count > 1)
            points.RemoveAt(points.Count - 1);
        var last = points[^1];
        int toEnd = (int)(Vector3.Distance(last, vertices[^1]) / PointSpacing);
        for (int k = 1; k < toEnd; k++)
            points.Add(Vector3.Lerp(last, vertices[^1], (float)k / toEnd));
        points.Add(vertices[^1]);
        return points;
    }

    /// <summary>The stretches of a path that no earlier path covers; a path that shares nothing stays a loop.</summary>
    private static List<(List<Vector3> Run, bool IsLoop)> Unshared(
        List<Vector3> points,
        List<IReadOnlyList<Vector3>> drawn,
        bool isClosed
    )
    {
        bool IsShared(Vector3 point) => drawn.Any(other => Near(other, point));
        var runs = new List<(List<Vector3>, bool)>();
        if (!points.Any(IsShared))
            return [(points, isClosed)];
        var current = new List<Vector3>();
        // A closed path is walked from a shared point, so that no free stretch is cut in two at the seam.
        int start = isClosed ? points.FindIndex(IsShared) : 0;
        int count = isClosed ? points.Count - 1 : points.Count;
        for (int k = 0; k <= count; k++)
        {
            var point = points[(start + k) % count];
            if (!IsShared(point))
            {
                if (current.Count == 0 && k > 0)
                    current.Add(points[(start + k - 1) % count]);
                current.Add(point);
                continue;
            }
            if (current.Count > 0)
            {
                current.Add(point);
                runs.Add((current, false));
                current = [];
            }
        }
        if (current.Count > 1)
            runs.Add((current, false));
        return runs;
    }

    private static bool Near(IReadOnlyList<Vector3> line, Vector3 point)
    {
        for (int i = 0; i < line.Count - 1; i++)
        {
            var (a, b) = (line[i], line[i + 1]);
            var span = b - a;
            float along = Math.Clamp(
                Vector3.Dot(point - a, span) / Math.Max(span.LengthSquared(), 1e-6f),
                0,
                1
            );
            if (Vector3.Distance(point, a + span * along) < SharedGap)
                return true;
        }
        return false;
    }
}
