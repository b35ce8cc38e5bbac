using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A dug patch of lane fenced off with striped boards, a lamp on the front board, cones trailing back from it and
/// a heap of sand. The traffic that it blocks comes towards its front, from -z.
/// </summary>
public sealed class Roadworks(Palette palette, RandomStream random)
{
    /// <summary>What a car must not drive into: width, height and depth.</summary>
    public static readonly Vector3 Size = new(2.3f, 1.2f, 3.2f);

    private const double HalfWidth = 1.05;
    private const double HalfDepth = 1.45;

    public Shape Build() =>
        Group(
            Pit(),
            Board(2.2).At(z: -HalfDepth),
            Board(2.2).Turn(y: 180).At(z: HalfDepth),
            Board(2.6).Turn(y: 90).At(HalfWidth + 0.05).MirrorX(),
            Lamp().At(0.75, 1.02, -HalfDepth),
            Cone().At(-0.7, 0, -HalfDepth - 0.9),
            Cone().At(0.2, 0, -HalfDepth - 1.3),
            Cone().At(0.95, 0, -HalfDepth - 0.7)
        );

    /// <summary>Broken asphalt and the sand dug out of it, on the road's surface.</summary>
    private Shape Pit() =>
        Group(
            Box(1.7, 0.03, 2.4, bevel: 0.01).Paint(palette.Soil.Darker(0.2f)),
            Blob(0.7, random, detail: 1)
                .Scale(1.2, 0.6, 1)
                .At(0.15, 0.15, 0.35)
                .Paint(palette.Sand)
                .Shade(0.3),
            Blob(0.4, random, detail: 0)
                .Scale(1, 0.6, 1)
                .At(-0.45, 0.12, -0.4)
                .Paint(palette.Sand.Darker(0.08f)),
            Box(0.5, 0.1, 0.36, bevel: 0.03).Turn(y: 25).At(-0.4, 0, 0.7).Paint(palette.Asphalt),
            Box(0.38, 0.1, 0.3, bevel: 0.03).Turn(y: -40).At(0.5, 0, -0.7).Paint(palette.Asphalt),
            Shovel().Turn(z: -35).At(0.3, 0.75, 0.3)
        );

    /// <summary>A board of red and white stripes on two feet, its face towards -z.</summary>
    private static Shape Board(double width)
    {
        const int Stripes = 7;
        double stripe = width / Stripes;
        var face = Many(Stripes, i =>
            ExtrudeFront(
                    [
                        (-stripe / 2, 0),
                        (stripe / 2, 0),
                        (stripe / 2 + 0.18, 0.34),
                        (-stripe / 2 + 0.18, 0.34),
                    ],
                    0.06
                )
                .At((i - (Stripes - 1) / 2.0) * stripe, 0.55)
                .Paint(i % 2 == 0 ? Paints.Red : Paints.Ivory)
        );
        var foot = Group(
            Box(0.09, 0.95, 0.09).Paint(Paints.Ivory),
            Box(0.16, 0.08, 0.6, bevel: 0.02).Paint(Paints.Rubber)
        );
        return face + foot.At(width / 2 - 0.2).MirrorX();
    }

    private static Shape Lamp() =>
        Group(
            Box(0.2, 0.16, 0.14, bevel: 0.03).Paint(Paints.Rubber),
            Cylinder(0.12, 0.1, sides: 8).Turn(x: 90).At(0, 0.22, -0.04).Paint(Paints.Amber).In(Finishes.Lamp)
        );

    private static Shape Cone() =>
        Group(
            Box(0.46, 0.06, 0.46, bevel: 0.03).Paint(Paints.Rubber),
            Lathe([(0.19, 0.06), (0.05, 0.72)], sides: 10).Paint(Paints.Amber),
            Lathe([(0.135, 0.3), (0.1, 0.44)], sides: 10).Scale(1.04, 1, 1.04).Paint(Paints.Ivory)
        );

    private Shape Shovel() =>
        Group(
            Cylinder(0.03, 0.9, sides: 5).Paint(palette.Bark),
            Box(0.2, 0.26, 0.03, bevel: 0.01).At(y: -0.26).Paint(Paints.Steel)
        );
}
