namespace Ferrovane.Desktop.Rendering;

/// <summary>The space that a camera or the sun sees, from a projection whose depth runs 0..1.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    // Each row gives one clip coordinate of a point, so sums of rows are the bounding planes.
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>Never false for a box that shows; sometimes true for one that just misses a corner.</summary>
    public bool Touches(in Bounds box) =>
        Reaches(box, rows.W + rows.X)
        && Reaches(box, rows.W - rows.X)
        && Reaches(box, rows.W + rows.Y)
        && Reaches(box, rows.W - rows.Y)
        && Reaches(box, rows.Z)
        && Reaches(box, rows.W - rows.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        var inwards = plane.AsVector3();
        return Vector3.Sum(Vector3.Max(box.Min * inwards, box.Max * inwards)) + plane.W >= 0;
    }
}
