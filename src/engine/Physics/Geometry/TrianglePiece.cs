/*
 * Keeps a triangle's corners relative to its middle, in world axes, for ray and support queries.
 * Place derives them anew from the collider-space corners each time, so no error builds up over
 * many moves.
 */
namespace Ferrovane.Engine.Physics;

/// <summary>Solid from both sides; rays meet only its front, so that they leave a closed mesh unhindered.</summary>
internal sealed class TrianglePiece(Collider mesh, Vector3 first, Vector3 second, Vector3 third) : Piece(mesh)
{
    // Lets no ray slip through the seam between two triangles.
    private const float Seam = 1e-5f;

    private Vector3 a;
    private Vector3 b;
    private Vector3 c;

    public override void Place(in Matrix4x4 matrix)
    {
        var middle = (first + second + third) / 3;
        a = Vector3.TransformNormal(first - middle, matrix);
        b = Vector3.TransformNormal(second - middle, matrix);
        c = Vector3.TransformNormal(third - middle, matrix);
        // A mirroring matrix reverses the winding; swapping two corners keeps the front on the
        // same side of the mesh.
        if (matrix.GetDeterminant() < 0)
            (b, c) = (c, b);
        var extent = new Bounds(a, a).Including(b).Including(c);
        Occupy(Vector3.Transform(middle, matrix), extent.Min, extent.Max);
    }

    public override bool Meets(Ray ray, out float distance, out Vector3 normal)
    {
        var front = normal = Vector3.Cross(b - a, c - a);
        float pace = Vector3.Dot(front, ray.Direction);
        // Only a ray heading against the front has a negative pace; parallel rays and those from
        // behind get -1, which the check below refuses.
        distance = pace < 0 ? -Vector3.Dot(front, ray.Origin) / pace : -1;
        var point = ray.At(distance);
        return distance >= 0 && IsInside(a, b) && IsInside(b, c) && IsInside(c, a);

        // Divided by the front's squared length, this product is the point's share towards the
        // opposite corner, 1/3 at the middle. Scaling Seam likewise makes the tolerance the same
        // fraction for any triangle size.
        bool IsInside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), front) >= -Seam * front.LengthSquared();
    }

    protected override Vector3 Farthest(Vector3 direction)
    {
        // A linear measure peaks at a corner, so comparing the three is enough.
        var farthest = Vector3.Dot(a - b, direction) > 0 ? a : b;
        return Vector3.Dot(farthest - c, direction) > 0 ? farthest : c;
    }
}
