/*
 * Places a box in the world as three half edges and answers ray and support queries from them.
 * Place must run first, and again after each change of the matrix or shape, since the queries read
 * only what it stored.
 */
namespace Ferrovane.Engine.Physics;

/// <summary>Kept as three half edges, so that any scale, mirrored or skewed, is exact.</summary>
internal sealed class BoxPiece(BoxShape box) : Piece(box)
{
    private Vector3 x;
    private Vector3 y;
    private Vector3 z;

    public override void Place(in Matrix4x4 matrix)
    {
        var half = box.Size / 2;
        (x, y, z) = (
            matrix.X.AsVector3() * half.X,
            matrix.Y.AsVector3() * half.Y,
            matrix.Z.AsVector3() * half.Z
        );
        // No corner lies farther along a world axis than the sum of the half edges' absolute
        // parts: (3, 4, 0), (-4, 3, 0) and (0, 0, 1) reach (7, 7, 1).
        var reach = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);
        Occupy(Vector3.Transform(box.Centre, matrix), -reach, reach);
    }

    public override bool Meets(Ray ray, out float distance, out Vector3 normal)
    {
        (float entry, float exit, var face) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        bool crosses =
            Clip(Vector3.Cross(y, z), x) && Clip(Vector3.Cross(z, x), y) && Clip(Vector3.Cross(x, y), z);
        (distance, normal) = (entry, face);
        // A negative entry means that the ray starts inside the box or has already passed it.
        return crosses && entry >= 0;

        // Narrows the ray to its stretch between two opposite faces.
        bool Clip(Vector3 across, Vector3 halfEdge)
        {
            // All three values scale with the length of across, which therefore cancels out. With
            // half 1, start -5 and pace 2, the ray is between the faces from 2 to 3.
            float half = MathF.Abs(Vector3.Dot(across, halfEdge));
            float start = Vector3.Dot(across, ray.Origin);
            float pace = Vector3.Dot(across, ray.Direction);
            if (pace == 0)
                return MathF.Abs(start) <= half;

            float ahead = MathF.CopySign(half, pace);
            float near = (-ahead - start) / pace;
            if (near > entry)
                (entry, face) = (near, across / -pace);
            exit = MathF.Min(exit, (ahead - start) / pace);
            return entry <= exit;
        }
    }

    protected override Vector3 Farthest(Vector3 direction) =>
        Towards(x, direction) + Towards(y, direction) + Towards(z, direction);

    private static Vector3 Towards(Vector3 edge, Vector3 direction) =>
        Vector3.Dot(edge, direction) < 0 ? -edge : edge;
}
