namespace Ferrovane.Content.Modelling;

/// <summary>Moves, turns and copies shapes, always about the origin. None of it copies a face.</summary>
public static class Placing
{
    public static Shape At(this Shape shape, double x = 0, double y = 0, double z = 0) =>
        shape.At(Shapes.Point(x, y, z));

    public static Shape At(this Shape shape, Vector3 offset) =>
        shape.Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Degrees. Turning by x: 90 lays an upright shape forwards, by z: -90 to the right.</summary>
    public static Shape Turn(this Shape shape, double x = 0, double y = 0, double z = 0) =>
        shape.Turn(Rotations.FromDegrees(Shapes.Point(x, y, z)));

    public static Shape Turn(this Shape shape, Quaternion rotation) =>
        shape.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public static Shape Scale(this Shape shape, double factor) => shape.Scale(factor, factor, factor);

    public static Shape Scale(this Shape shape, double x, double y, double z) =>
        shape.Transformed(Matrix4x4.CreateScale(Shapes.Point(x, y, z)));

    /// <summary>The shape together with its mirror image: left and right.</summary>
    public static Shape MirrorX(this Shape shape) => shape + shape.Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image: front and back.</summary>
    public static Shape MirrorZ(this Shape shape) => shape + shape.Scale(1, 1, -1);

    /// <summary>A row of copies, a step apart and centred where the shape was.</summary>
    public static Shape Row(this Shape shape, int count, double x = 0, double y = 0, double z = 0) =>
        Shapes.Many(count, i => shape.At(Shapes.Point(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public static Shape Ring(this Shape shape, int count) =>
        Shapes.Many(count, i => shape.Turn(y: 360.0 * i / count));

    /// <summary>Stands the shape at a distance along a course, facing along it.</summary>
    public static Shape On(this Shape shape, Course course, double distance) =>
        shape.Turn(Rotations.Facing(course.DirectionAt(distance))).At(course.PointAt(distance));

    /// <summary>Divides a course into equal stretches of about this length, with a copy in the middle of each.</summary>
    public static Shape Along(this Shape shape, Course course, double spacing)
    {
        int count = Math.Max(1, (int)Math.Round(course.Length / spacing));
        return Shapes.Many(count, i => shape.On(course, (i + 0.5) * course.Length / count));
    }

    /// <summary>A copy with a heading, size and brightness of its own, so that no two trees look alike.</summary>
    public static Shape Varied(this Shape shape, RandomStream random, double size = 0.2) =>
        shape
            .Scale(1 + size * random.Between(-1f, 1f))
            .Turn(y: random.Between(0f, 360f))
            .Paint(new Color(random.Between(0.88f, 1.1f), random.Between(0.93f, 1.05f), 1));

    internal static Shape Transformed(this Shape shape, Matrix4x4 matrix) =>
        shape.MapPieces(piece => piece with { Placement = piece.Placement * matrix });
}
