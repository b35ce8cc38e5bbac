/*
 * Builds a barn from parts that are modelled simply and then moved into place by Build. Doors and
 * loft are made about z = 0 and shifted to the front wall at Length / 2, and the silo stands clear
 * of the side. The palette colours the stone and the roof, the boards keep a fixed red, and the
 * random stream is drawn on once a build, for the shade of the roof.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A red barn about 8 by 6 metres under a bent roof, its big doors towards z, with a silo beside it.</summary>
public sealed class Barn(Palette palette, RandomStream random)
{
    private const double Width = 6;
    private const double Length = 8;
    private const double Eaves = 3.2;

    private static readonly Color Boards = Color.Hex(0xC2452F);

    public Shape Build() =>
        Group(
            Box(Width + 0.3, 0.35, Length + 0.3, bevel: 0.05).Paint(palette.Stone),
            Walls(),
            Roof(),
            Doors().At(z: Length / 2),
            Loft().At(0, 4.35, Length / 2),
            Silo().At(Width / 2 + 2.3, 0, -1)
        );

    /// <summary>The outline of a gable end, bent like a barn's: (x, y).</summary>
    private static Corner[] Gable(double grow) =>
        [
            (-Width / 2 - grow, 0),
            (Width / 2 + grow, 0),
            (Width / 2 + grow, Eaves + grow),
            (Width / 2 * 0.62 + grow, Eaves + 1.6 + grow),
            (0, Eaves + 2.5 + grow),
            (-Width / 2 * 0.62 - grow, Eaves + 1.6 + grow),
            (-Width / 2 - grow, Eaves + grow),
        ];

    private Shape Walls()
    {
        var walls = ExtrudeFront(Gable(0), Length).Paint(Boards).Shade(0.12);
        var battens = Box(0.1, Eaves, 0.08).Paint(Boards.Darker(0.12f));
        // Eight battens fit in 8 m, and (i - 3.5) * 0.9 centres them, from z = -3.15 to 3.15;
        // MirrorX then repeats them on the opposite wall.
        int count = (int)(Length / 0.9);
        return walls
            + Many(count, i => battens.At(Width / 2 + 0.02, 0, (i - (count - 1) / 2.0) * 0.9)).MirrorX();
    }

    private Shape Roof()
    {
        // Points on the middle line of the roof, a little outside the gable so that it covers the
        // walls: the knee comes to (2.01, 4.92) against the gable's (1.86, 4.8). Change them along
        // with Gable.
        var (eave, knee, ridge) = (
            (Width / 2 + 0.4, Eaves - 0.15),
            (Width / 2 * 0.62 + 0.15, Eaves + 1.72),
            Eaves + 2.68
        );
        var line = Stroke(0.24, (-eave.Item1, eave.Item2), (-knee.Item1, knee.Item2), (0, ridge), knee, eave);
        return Group(
            ExtrudeFront(line, Length + 0.7).Paint(palette.Roof.Darker(random.Between(0.25f, 0.3f))),
            Box(0.36, 0.18, Length + 0.8, bevel: 0.05).At(y: ridge).Paint(palette.Roof.Darker(0.45f))
        );
    }

    private static Shape Doors()
    {
        // The trim is deeper than the 0.12 of the boards, so it stands out on their face. Set at x
        // = 0.76, a leaf 1.5 wide starts 0.01 from the middle, which leaves a narrow gap once it
        // is mirrored.
        var leaf = Group(
            Box(1.5, 2.6, 0.12).Paint(Boards.Darker(0.08f)),
            Box(1.5, 0.14, 0.16).At(y: 2.5).Paint(Paints.Ivory),
            Box(1.5, 0.14, 0.16).Paint(Paints.Ivory),
            Box(0.14, 2.6, 0.16).At(0.68).MirrorX().Paint(Paints.Ivory),
            Box(0.14, 2.9, 0.15).Turn(z: 30).At(0, 0.05, 0).Paint(Paints.Ivory),
            Box(0.14, 2.9, 0.15).Turn(z: -30).At(0, 0.05, 0).Paint(Paints.Ivory)
        );
        return Group(leaf.At(0.76).MirrorX(), Box(3.3, 0.2, 0.22).At(y: 2.65).Paint(Paints.Ivory));
    }

    private static Shape Loft() =>
        Group(
            Box(1.2, 1, 0.1).Paint(Paints.Ivory),
            Box(0.95, 0.78, 0.14).At(y: 0.11).Paint(Color.Hex(0x4A2E22))
        );

    private Shape Silo() =>
        Group(
            Cylinder(1.5, 7.5, sides: 14).Paint(palette.Stone.Lighter(0.1f)).Shade(0.2),
            Many(4, i => Cylinder(1.53, 0.12, sides: 14).At(y: 1.5 + 1.6 * i))
                .Paint(palette.Stone.Darker(0.2f)),
            Lathe([(1.6, 0), (1.1, 0.9), (0.2, 1.4), (0, 1.45)], sides: 14).At(y: 7.5).Paint(Paints.Steel)
        );
}
