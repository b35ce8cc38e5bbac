using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.Physics;

/// <summary>A mesh's triangles as a hollow skin. Meant for scenery: moving it costs as much as moving each triangle.</summary>
public sealed class MeshShape : Collider
{
    /// <summary>Assign it again after changing its geometry.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            DropPieces();
            Reshape(ref field, value);
        }
    }

    internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override Piece[] CreatePieces()
    {
        if (Mesh is not { } mesh)
            return [];
        var triangles = new Piece[mesh.Indices.Length / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = new TrianglePiece(this, Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        return triangles;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
