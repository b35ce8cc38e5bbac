/*
 * Places a sphere by its centre and the largest scale of the three axes, then answers ray and
 * support queries from that stored radius.
 */
namespace Ferrovane.Engine.Physics;

internal sealed class SpherePiece(SphereShape sphere) : Piece(sphere)
{
    private float radius;

    public override void Place(in Matrix4x4 matrix)
    {
        radius =
            sphere.Radius * MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        Occupy(Vector3.Transform(sphere.Centre, matrix), new(-radius), new(radius));
    }

    public override bool Meets(Ray ray, out float distance, out Vector3 normal)
    {
        // Needs a direction of unit length. From (0, 0, -5) along +Z with radius 1, closest is 5
        // and the half chord 1, so the distance is 4.
        float closest = -Vector3.Dot(ray.Origin, ray.Direction);
        float halfChordSquared = radius * radius - ray.At(closest).LengthSquared();
        distance = halfChordSquared > 0 ? closest - MathF.Sqrt(halfChordSquared) : -1;
        normal = ray.At(distance);
        return distance >= 0;
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN.
    /// </summary>
    protected override Vector3 Farthest(Vector3 direction) =>
        direction == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(direction) * radius;
}
