using System.Runtime.CompilerServices;

namespace Ferrovane.Content.Modelling;

/// <summary>The solids that models are made of; meant for <c>using static</c>.</summary>
public static class Shapes
{
    private static readonly Matrix4x4 SwapYZ = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    public static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Join(shapes);

    public static Shape Many(int count, Func<int, Shape> make) =>
        Group(Enumerable.Range(0, count).Select(make));

    /// <summary>Stands on the origin, with every edge cut off by the bevel.</summary>
    public static Shape Box(double width, double height, double depth, double bevel = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        var (lidX, lidZ) = (x - bevel, z - bevel);
        var rim = Polygon.Of(Outlines.Symmetric((lidX, -z), (x, -lidZ), (x, lidZ), (lidX, z)));
        var lid = Array.ConvertAll(rim, point => Vector2.CopySign(new((float)lidX, (float)lidZ), point));
        return Loft.Prism(rim, lid, (float)height, (float)bevel).Transformed(SwapYZ).At(y: height / 2);
    }

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(double radius, double height, int sides = 10, double bevel = 0) =>
        Lathe(
            [(radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height)],
            sides
        );

    /// <summary>A rail, a pipe or a branch.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, double radius, int sides = 5) =>
        Cylinder(radius, Vector3.Distance(from, to), sides)
            .Turn(x: 90)
            .Turn(Rotations.Facing(to - from))
            .At(from);

    /// <summary>Turns a profile of (radius, y) about the y axis, and closes both ends.</summary>
    public static Shape Lathe(Corner[] profile, int sides = 10)
    {
        var points = Polygon.Round(profile, isClosed: false);
        if (Polygon.Area([points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }]) < 0)
            Array.Reverse(points);
        var circle = Polygon.Circle(sides);
        return Loft.Over(circle, Array.ConvertAll(points, point => Loft.Ring(circle, point.Y, point.X)))
            .Transformed(SwapYZ);
    }

    /// <summary>An outline of (x, y) given depth, half to each side. Keep the bevel below any rounding.</summary>
    public static Shape ExtrudeFront(Corner[] outline, double depth, double bevel = 0)
    {
        var rim = Polygon.Of(outline);
        return Loft.Prism(rim, Polygon.Offset(rim, (float)bevel), (float)depth, (float)bevel);
    }

    /// <summary>An outline of (z, y) given width, half to each side.</summary>
    public static Shape ExtrudeSide(Corner[] outline, double width, double bevel = 0) =>
        ExtrudeFront(outline, width, bevel).Turn(y: -90);

    /// <summary>An outline of (x, z) raised from the ground.</summary>
    public static Shape ExtrudePlan(Corner[] outline, double height, double bevel = 0) =>
        ExtrudeFront(outline, height, bevel).Transformed(SwapYZ).At(y: height / 2);

    /// <summary>Draws an outline of (right, up) along a course.</summary>
    public static Shape Sweep(Corner[] outline, Course course)
    {
        var section = Polygon.Of(outline);
        var rings = course.Stations.Select(station =>
        {
            var turn = Rotations.Facing(station.Direction);
            return Array.ConvertAll(section, point => station.Point + turn.Rotate(new(point, 0)));
        });
        return Loft.Over(section, [.. rings], hasEnds: !course.IsLoop);
    }

    /// <summary>About the origin. It has 20 facets at detail 0, and four times as many at each further one.</summary>
    public static Shape Ball(double radius, int detail = 1) =>
        new Shape(Geosphere.Faces(detail)).Scale(radius);

    /// <summary>A lumpy ball, for foliage, rocks and smoke.</summary>
    public static Shape Blob(double radius, RandomStream random, int detail = 1) =>
        Ball(radius, detail).Roughen(random, radius * 0.3 / (1 + detail));

    /// <summary>
    /// Level ground over an area of (x, z), in uneven triangles of about the given size. Warp it into hills and
    /// paint it by position.
    /// </summary>
    public static Shape Ground(Rect area, double facetSize, RandomStream random) =>
        Ground(area, facetSize, random, corner: point => point);

    /// <summary>
    /// Like the plain ground, with each corner changed once where six facets share it: far cheaper than warping
    /// and painting the faces afterwards, for a change that depends on the corner alone.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Shape Ground(
        Rect area,
        double facetSize,
        RandomStream random,
        Func<ColouredPoint, ColouredPoint> corner
    )
    {
        var cells = Vector2.Max(Vector2.One, Vector2.Round(area.Size / (float)facetSize));
        var (columns, rows) = ((int)cells.X, (int)cells.Y);
        var flat = new Vector3[columns + 1, rows + 1];
        var changed = new ColouredPoint[columns + 1, rows + 1];
        var faces = new List<Face>(2 * columns * rows);
        for (int x = 0; x <= columns; x++)
        for (int z = 0; z <= rows; z++)
        {
            var at = area.Min + new Vector2(Stray(x, columns), Stray(z, rows)) / cells * area.Size;
            flat[x, z] = new(at.X, 0, at.Y);
            changed[x, z] = corner(flat[x, z]);
            if (x == 0 || z == 0)
                continue;
            // The diagonal is chosen on the level ground, so that the change cannot alter the facets.
            var (a, b, c, d) = (changed[x - 1, z - 1], changed[x - 1, z], changed[x, z], changed[x, z - 1]);
            if (
                Vector3.Distance(flat[x - 1, z - 1], flat[x, z])
                > Vector3.Distance(flat[x - 1, z], flat[x, z - 1])
            )
                (a, b, c, d) = (b, c, d, a);
            faces.AddRange(new Face(a, b, c), new Face(a, c, d));
        }
        return new([.. faces]);

        // The rim stays straight, so that neighbouring patches meet.
        float Stray(int line, int last) => line % last == 0 ? line : line + random.Between(-0.24f, 0.24f);
    }
}
