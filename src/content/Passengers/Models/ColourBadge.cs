using Ferrovane.Content.Modelling;
using Game.PassengersMod;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>
/// Each colour has a shape of its own, so that no one needs to tell the colours apart: green a disc, blue a
/// square, yellow a triangle, red a diamond. Badges are white, to take their colour from their material.
/// </summary>
public static class ColourBadge
{
    public static Corner[] Outline(ColorEnum color, double size) =>
        color switch
        {
            ColorEnum.Green => Outlines.Arc(0, 0, size / 2, 0, 360, 20)[..^1],
            ColorEnum.Blue =>
            [
                (-size * 0.42, -size * 0.42, size * 0.08),
                (size * 0.42, -size * 0.42, size * 0.08),
                (size * 0.42, size * 0.42, size * 0.08),
                (-size * 0.42, size * 0.42, size * 0.08),
            ],
            ColorEnum.Yellow =>
            [
                (-size * 0.52, -size * 0.4, size * 0.06),
                (size * 0.52, -size * 0.4, size * 0.06),
                (0, size * 0.52, size * 0.06),
            ],
            _ =>
            [
                (0, -size * 0.55, size * 0.05),
                (size * 0.45, 0, size * 0.05),
                (0, size * 0.55, size * 0.05),
                (-size * 0.45, 0, size * 0.05),
            ],
        };

    /// <summary>Standing up and facing along z, centred on the origin.</summary>
    public static Shape Standing(ColorEnum color, double size, double depth) =>
        ExtrudeFront(Outline(color, size), depth, bevel: Math.Min(depth / 3, size * 0.04)).Paint(Color.White);

    /// <summary>Lying flat, facing up, its lower face on y = 0.</summary>
    public static Shape Lying(ColorEnum color, double size, double depth) =>
        Standing(color, size, depth).Turn(x: 90).At(y: depth / 2);

    /// <summary>The dark rim that sets a badge off against anything behind it.</summary>
    public static Shape Rim(ColorEnum color, double size, double depth) =>
        ExtrudeFront(Outline(color, size * 1.22), depth * 0.8).Paint(Color.Hex(0x2C2E36));
}
