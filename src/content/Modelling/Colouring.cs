using System.Runtime.CompilerServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Modelling;

/// <summary>Shapes start white and colours multiply, so painting a painted shape tints it.</summary>
public static class Colouring
{
    private static readonly Color DeepShade = new(0, 0.12f, 0.28f);

    public static Shape Paint(this Shape shape, Color color) =>
        shape.MapPieces(piece => piece with { Tint = piece.Tint * color });

    /// <summary>Blends from one colour at the shape's base to another at its top.</summary>
    public static Shape Paint(this Shape shape, Color bottom, Color top) =>
        shape.MapByHeight(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (point, height) => point with { Color = point.Color * Color.Blend(bottom, top, height) }
        );

    /// <summary>Paints every corner by where it is.</summary>
    public static Shape Paint(this Shape shape, Func<Vector3, Color> colorAt) =>
        shape.MapPoints(
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (point) => point with { Color = point.Color * colorAt(point.Position) }
        );

    /// <summary>Darker and cooler towards the base, where less of the sky reaches.</summary>
    public static Shape Shade(this Shape shape, double amount = 0.2) =>
        shape.Paint(Color.Blend(Color.White, DeepShade, (float)amount), Color.White);

    /// <summary>Makes each facet a little lighter or darker.</summary>
    public static Shape Mottle(this Shape shape, RandomStream random, double amount = 0.04) =>
        shape.MapFaces(
            // Ground is mottled facet by facet, tens of thousands of them, before the runtime would optimise this.
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            (face) =>
            {
                float light = 1 + (float)amount * random.Between(-1f, 1f);
                return face.Tinted(new Color(light, light, light));
            }
        );

    /// <summary>Makes all of the shape of one material, usually one of <see cref="Finishes"/>.</summary>
    public static Shape In(this Shape shape, Material material) =>
        shape.MapPieces(piece => piece with { Material = material });
}
