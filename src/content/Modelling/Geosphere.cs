/*
 * Builds a unit sphere from an icosahedron's 20 triangles, splitting each into four per
 * subdivision, so two rounds give 320.
 */
namespace Ferrovane.Content.Modelling;

/// <summary>Unit spheres of nearly equal triangles.</summary>
internal static class Geosphere
{
    public static Face[] Faces(int subdivisions)
    {
        var faces = Icosahedron();
        for (int i = 0; i < subdivisions; i++)
            faces = [.. faces.SelectMany(Quarter)];
        return faces;
    }

    private static Face[] Icosahedron()
    {
        List<Face> faces = [];
        for (int i = 0; i < 10; i += 2)
        {
            faces.Add(new(Vector3.UnitY, Belt(i), Belt(i + 2)));
            faces.Add(new(Belt(i), Belt(i + 1), Belt(i + 2)));
            faces.Add(new(Belt(i + 1), Belt(i + 3), Belt(i + 2)));
            faces.Add(new(-Vector3.UnitY, Belt(i + 3), Belt(i + 1)));
        }
        return [.. faces];

        // Ten corners zigzag round the equator.
        static Vector3 Belt(int i)
        {
            // The remainder closes the belt: for i = 8, Belt(i + 3) is corner 1 again.
            var (sin, cos) = float.SinCosPi(i % 10 / 5f);
            return Vector3.Normalize(new(sin, i % 2 == 0 ? 0.5f : -0.5f, cos));
        }
    }

    private static Face[] Quarter(Face face)
    {
        var (a, b, c) = (face.A.Position, face.B.Position, face.C.Position);
        // Addition gives the same sum in either order, so two faces sharing an edge get an
        // identical midpoint, and Roughen, which looks corners up by exact position, keeps them
        // joined.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [new(a, ab, ca), new(ab, b, bc), new(ca, bc, c), new(ab, bc, ca)];
    }
}
