using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

/// <summary>
/// Gives its object one collider for all the meshes at and below it, on a coarse grid that closes the hairline
/// gaps between pieces.
/// </summary>
public sealed class mergeMeshes : Component
{
    public string Note = "Read/Write Enabled must be set to true on the import settings of each mesh";

    /// <summary>The joined mesh, in the object's own space; null until the scene starts.</summary>
    public Mesh? Merged { get; private set; }

    /// <summary>The corner snapped to a grid of a tenth of a metre, halves going to the even neighbour.</summary>
    public static Vector3 Snap(Vector3 point) => new(SnapOne(point.X), SnapOne(point.Y), SnapOne(point.Z));

    protected override void OnCreated()
    {
        List<(Mesh, Matrix4x4)> pieces = [];
        foreach (var view in Object.AllBelow<ModelView>(includeInactive: true))
        foreach (var part in view.Model.Parts)
            pieces.Add((part.Mesh, MeshJoin.Between(view.Transform, Transform)));
        var joined = MeshJoin.Join(pieces);

        var corners = joined.Vertices.ToArray();
        var indices = joined.Indices;
        for (int i = 0; i < corners.Length; i++)
            corners[i] = corners[i] with { Position = Snap(corners[i].Position) };
        // Flat normals from the snapped corners, as the corners have moved.
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Direction();
            foreach (int corner in (ReadOnlySpan<int>)[indices[i], indices[i + 1], indices[i + 2]])
                corners[corner] = corners[corner] with { Normal = normal };
        }
        Merged = new(corners, indices);
        Object.Add(new MeshShape { Mesh = Merged });
    }

    private static float SnapOne(float value) =>
        (float)(Math.Round(value * 10d, MidpointRounding.ToEven) / 10d);
}
