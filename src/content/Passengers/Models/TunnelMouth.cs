using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>
/// A tunnel over a stretch of track, given as its centre line from the near mouth at the origin (trains enter
/// along +z) to the far mouth: a stone portal at each end, square to the track there, and a rounded wooded ridge
/// that follows the track between, high enough to hide a train that runs under it.
/// </summary>
public sealed class TunnelMouth(Palette palette, IReadOnlyList<Vector3> track)
{
    private const double PortalWidth = 11;
    private const double PortalHeight = 6.6;
    private const double Opening = 6.2;

    /// <summary>The ridge starts this far behind each portal face, so that the portal stands proud of it.</summary>
    private const double Setback = 0.5;

    public Shape Build()
    {
        var course = CourseOf(track);
        var near = Rotations.Facing(course.DirectionAt(0));
        var far = Rotations.Facing(course.DirectionAt(course.Length));
        return Group(
            Ridge(course),
            Portal().Turn(near).At(course.PointAt(0)),
            Portal().Turn(y: 180).Turn(far).At(course.PointAt(course.Length))
        );
    }

    /// <summary>A line through the given points, or a short straight one when they are too few or too close.</summary>
    private static Course CourseOf(IReadOnlyList<Vector3> points)
    {
        var kept = new List<Vector3> { points.Count > 0 ? points[0] : Vector3.Zero };
        for (int i = 1; i < points.Count; i++)
        {
            if (Vector3.Distance(kept[^1], points[i]) > 1.5f)
                kept.Add(points[i]);
        }
        if (kept.Count == 1)
            kept.Add(kept[0] + new Vector3(0, 0, 4));
        return Course.Through([.. kept]);
    }

    /// <summary>The ridge's cross-section, (right, up): a low rounded hill a little higher than a train.</summary>
    private static readonly Corner[] Hill =
    [
        (-11, 0),
        (-8.5, 1.6, 2.4),
        (-5, 4.8, 2.8),
        (0, 5.8, 0),
        (5, 4.8, 2.8),
        (8.5, 1.6, 2.4),
        (11, 0),
    ];

    private Shape Ridge(Course course)
    {
        double length = course.Length;
        var inner = course.Between(Setback, Math.Max(length - Setback, Setback + 0.5));
        var grass = palette.Grass;
        var random = new RandomStream(17 + (int)length);
        var tufts = new List<Shape>();
        for (double at = 1.6; at < length - 1; at += 2.4)
        {
            double side = random.Between(-1f, 1f) * 7.5;
            double size = random.Between(0.9f, 1.6f);
            tufts.Add(
                Blob(size, random)
                    .Scale(1.2, 0.75, 1.2)
                    .At(side, HeightAt(side) - 0.2, random.Between(-0.6f, 0.6f))
                    .Paint(palette.Leaves.Darker(random.Between(0.18f, 0.34f)))
                    .On(course, at)
            );
        }
        for (double at = 3; at < length - 2; at += 7)
        {
            double side = random.Between(0, 1) < 0.5 ? -9.5 : 9.5;
            tufts.Add(
                Blob(1.1, random)
                    .Scale(1.4, 0.6, 1)
                    .At(side, 0.5, 0)
                    .Paint(palette.Stone.Darker(0.1f))
                    .On(course, at)
            );
        }
        return Group(
            Sweep(Hill, inner).Paint(grass.Darker(0.14f), grass.Lighter(0.03f)),
            // Rounded shoulders behind each portal, so that the ridge ends as a hill rather than a cut.
            Shoulder().On(course, Setback),
            Shoulder().Turn(y: 180).On(course, length - Setback),
            Group(tufts)
        );
    }

    /// <summary>How high the hill stands this far from its crest, reading its cross-section as straight pieces.</summary>
    private static double HeightAt(double side)
    {
        double x = Math.Abs(side);
        for (int i = 3; i < Hill.Length - 1; i++)
        {
            var (a, b) = (Hill[i].Position, Hill[i + 1].Position);
            if (x <= b.X)
                return a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
        }
        return 0;
    }

    /// <summary>
    /// Mounds either side of a portal, in front of the ridge's cut end, so that the hill falls away round the wing
    /// walls and never over the arch.
    /// </summary>
    private Shape Shoulder()
    {
        var mound = Ball(1, 2)
            .Scale(6.5, 3.6, 4.2)
            .Paint(palette.Grass.Darker(0.14f), palette.Grass.Lighter(0.02f));
        return Group(mound.At(-8.8, 0, -0.8), mound.At(8.8, 0, -0.8));
    }

    /// <summary>The face of a mouth, looking along −z: dressed stone round a dark arch, with wing walls.</summary>
    private Shape Portal()
    {
        var stone = palette.Stone.Lighter(0.05f);
        var dark = Color.Hex(0x16191F);
        double half = Opening / 2;
        Corner[] face =
        [
            (-PortalWidth / 2, 0),
            (PortalWidth / 2, 0),
            (PortalWidth / 2, PortalHeight, 0.6),
            (-PortalWidth / 2, PortalHeight, 0.6),
        ];
        Corner[] arch =
        [
            (-half, 0),
            (half, 0),
            (half, PortalHeight - 1.5, half),
            (-half, PortalHeight - 1.5, half),
        ];
        Corner[] ring =
        [
            (-half - 0.7, 0),
            (half + 0.7, 0),
            (half + 0.7, PortalHeight - 1.1, half + 0.7),
            (-half - 0.7, PortalHeight - 1.1, half + 0.7),
        ];
        var wing = Box(4.6, 4.2, 0.9, bevel: 0.12).Paint(stone.Darker(0.06f));
        return Group(
            ExtrudeFront(face, 1.4, bevel: 0.15).At(0, 0, 0.3).Paint(stone),
            ExtrudeFront(ring, 0.3).At(0, 0, -0.5).Paint(stone.Lighter(0.08f)),
            ExtrudeFront(arch, 0.4).At(0, 0, -0.6).Paint(dark),
            Box(PortalWidth + 0.6, 0.5, 1.8, bevel: 0.1).At(0, PortalHeight, 0.3).Paint(stone.Darker(0.1f)),
            Box(1, 1.1, 0.5, bevel: 0.08).At(0, PortalHeight - 1.35, -0.6).Paint(Paints.Ivory),
            wing.Turn(y: 28).At(-PortalWidth / 2 - 1.6, 0, 0.9),
            wing.Turn(y: -28).At(PortalWidth / 2 + 1.6, 0, 0.9)
        );
    }
}
