using System.Runtime.CompilerServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Modelling;

/// <summary>One use of some faces. Placing and painting change only this record, so a forest shares one tree's faces.</summary>
internal sealed record Piece(Face[] Faces, Matrix4x4 Placement, Color Tint, Material Material)
{
    /// <summary>Writes the faces as they show: placed, tinted, and still facing outwards when mirrored.</summary>
    // Scenery is built once, before the runtime would think of optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve(Span<Face> resolved)
    {
        bool isMirrored = Placement.GetDeterminant() < 0;
        for (int i = 0; i < Faces.Length; i++)
        {
            var (a, b, c, d) = Faces[i];
            if (isMirrored)
                (b, d) = (d, b);
            resolved[i] = new(Resolve(a), Resolve(b), Resolve(c), Resolve(d));
        }
    }

    public Face[] Resolve()
    {
        var resolved = new Face[Faces.Length];
        Resolve(resolved);
        return resolved;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds Measure()
    {
        var bounds = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var (a, b, c, d) in Faces)
        foreach (var point in (ReadOnlySpan<ColouredPoint>)[a, b, c, d])
            bounds = bounds.Including(Vector3.Transform(point.Position, Placement));
        return bounds;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ColouredPoint Resolve(ColouredPoint point) =>
        new(Vector3.Transform(point.Position, Placement), point.Color * Tint);
}
