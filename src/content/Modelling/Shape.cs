using System.Runtime.CompilerServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Modelling;

/// <summary>
/// Coloured geometry that never changes: every operation gives a new shape. Start from <see cref="Shapes"/>, go on
/// with <see cref="Placing"/>, <see cref="Colouring"/> and <see cref="Deforming"/>, and end with
/// <see cref="ToModel"/>. The kit takes its metres and degrees as doubles, so that models need no suffixes.
/// </summary>
/// <example><c>Box(0.3, 0.2, 0.1, bevel: 0.02).Paint(red).In(Finishes.Lamp).At(0.6, 0.7, -1.9).MirrorX()</c></example>
public sealed class Shape
{
    private readonly Piece[] pieces;

    internal Shape(Face[] faces)
        : this([new Piece(faces, Matrix4x4.Identity, Color.White, Finishes.Matte)]) { }

    private Shape(Piece[] pieces) => this.pieces = pieces;

    public Bounds Bounds =>
        pieces.Select(piece => piece.Measure()).Aggregate((all, next) => all.Including(next));

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    /// <summary>One mesh for each material, however many shapes went in.</summary>
    public Model ToModel() =>
        new([
            .. pieces
                .GroupBy(piece => piece.Material)
                .Select(same => new ModelPart(MeshWriter.Write([.. same]), same.Key)),
        ]);

    internal static Shape Join(IEnumerable<Shape> shapes) =>
        new([.. shapes.SelectMany(shape => shape.pieces)]);

    internal Shape MapPieces(Func<Piece, Piece> change) => new(Array.ConvertAll(pieces, change.Invoke));

    internal Shape MapFaces(Func<Face, Face> change) =>
        MapPieces(piece =>
            new(MapEach(piece.Resolve(), change), Matrix4x4.Identity, Color.White, piece.Material)
        );

    internal Shape MapPoints(Func<ColouredPoint, ColouredPoint> change) =>
        MapPieces(piece =>
            new(MapEach(piece.Resolve(), change), Matrix4x4.Identity, Color.White, piece.Material)
        );

    // Scenery is built once, before the runtime would think of optimising these, or the changes that every
    // point goes through. They change the faces in place: each is given a fresh copy.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Face[] MapEach(Face[] faces, Func<Face, Face> change)
    {
        for (int i = 0; i < faces.Length; i++)
            faces[i] = change(faces[i]);
        return faces;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Face[] MapEach(Face[] faces, Func<ColouredPoint, ColouredPoint> change)
    {
        for (int i = 0; i < faces.Length; i++)
            faces[i] = faces[i].Map(change);
        return faces;
    }

    /// <summary>Like <see cref="MapPoints"/>, with each point's height from 0 at the shape's base to 1 at its top.</summary>
    internal Shape MapByHeight(Func<ColouredPoint, float, ColouredPoint> change)
    {
        var bounds = Bounds;
        float height = MathF.Max(bounds.Size.Y, 1e-6f);
        return MapPoints(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (point) => change(point, (point.Position.Y - bounds.Min.Y) / height)
        );
    }
}
