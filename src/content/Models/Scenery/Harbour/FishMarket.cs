using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A timber market hall of about 18 by 10 metres under a roof with a raised lantern, arched bays and a striped
/// awning towards z, a fish on its gable board and stalls of the catch on ice; its vane is a part of its own.
/// </summary>
public sealed class FishMarket(Palette palette, RandomStream random)
{
    /// <summary>Where the vane swings, above the middle of the hall.</summary>
    public static readonly Vector3 VaneAt = new(0, (float)(Ridge + LanternHeight + 2.2), 0);

    private const double Length = 18;
    private const double Depth = 10;
    private const double Eaves = 4.6;
    private const double Ridge = Eaves + 2.6;
    private const double LanternHeight = 1.6;
    private const int Bays = 5;

    private static readonly Color Boards = Color.Hex(0x8FC3CF);
    private static readonly Color Trim = Paints.Ivory;
    private static readonly Color Tiles = Color.Hex(0x2E9FA8);

    public Shape Build() =>
        Group(
            Box(Length + 0.8, 0.35, Depth + 0.8, bevel: 0.06).Paint(palette.Stone),
            Walls(),
            Roof(),
            Lantern().At(y: Ridge - 0.1),
            Awning().At(0, Eaves - 0.6, Depth / 2),
            Sign().At(0, Eaves + 0.2, Depth / 2 + 0.9),
            Many(3, i => Stall().At(-5.4 + 5.4 * i, 0.35, Depth / 2 + 1.9)),
            Box(0.12, 2.6, 0.12).At(0, Ridge + LanternHeight, 0).Paint(Paints.Iron)
        );

    /// <summary>A fish on a spindle that turns about its upright, its head towards z.</summary>
    public static Shape Vane() =>
        Group(
            Cylinder(0.1, 0.5, sides: 6).At(y: -0.5).Paint(Paints.Iron),
            ExtrudeSide(FishOutline(1.1), 0.08).Paint(Paints.Amber).In(Finishes.Bodywork),
            Ball(0.07, detail: 0).At(0.05, 0.05, 0.36).Paint(Paints.Rubber).MirrorX()
        );

    private static Shape Walls()
    {
        var walls = ExtrudeSide(
                [(-Depth / 2, 0), (Depth / 2, 0), (Depth / 2, Eaves), (0, Ridge), (-Depth / 2, Eaves)],
                Length
            )
            .Paint(Boards)
            .Shade(0.12);
        var post = Box(0.45, Eaves, 0.35).Paint(Trim);
        double bay = Length / Bays;
        return walls
            + Many(Bays + 1, i => post.At(-Length / 2 + i * bay, 0, Depth / 2)).MirrorZ()
            + Many(Bays, i => Arch().At(-Length / 2 + bay * (i + 0.5), 0, Depth / 2 + 0.02)).MirrorZ()
            + Box(Length + 0.2, 0.3, Depth + 0.2).At(y: Eaves - 0.3).Paint(Trim)
            + Many(2, i => Box(1.2, 1.2, 0.1).At(-3 + 6 * i, Eaves + 0.7, -Depth / 2 - 0.03).Glazed());
    }

    /// <summary>An open bay, dark inside, under a round head.</summary>
    private static Shape Arch() =>
        Group(
            ExtrudeFront(Outlines.Symmetric((1.4, 0), (1.4, 2.6), (1, 3.25), (0, 3.5)), 0.08).Paint(Trim),
            ExtrudeFront(Outlines.Symmetric((1.15, 0), (1.15, 2.55), (0.8, 3.05), (0, 3.25)), 0.12)
                .Paint(Boards.Darker(0.65f))
        );

    private Shape Roof()
    {
        double half = Depth / 2 + 0.5;
        double slope = Math.Sqrt(half * half + Math.Pow(Ridge - Eaves + 0.3, 2));
        double pitch = double.RadiansToDegrees(Math.Atan2(Ridge - Eaves + 0.3, half));
        var sheet = Group(
            Box(Length + 1, 0.18, slope).At(z: slope / 2),
            Box(0.1, 0.08, slope).At(y: 0.17, z: slope / 2).Row(22, x: (Length + 0.8) / 22)
        );
        return sheet.Paint(Tiles).Turn(x: pitch).At(y: Ridge + 0.1).MirrorZ();
    }

    /// <summary>A glazed ridge lantern that lets the light down onto the stalls.</summary>
    private Shape Lantern() =>
        Group(
            Box(Length * 0.6, LanternHeight, 2.4).Paint(Trim),
            Box(0.9, 0.8, 0.1).At(0, 0.4, 1.22).Row(7, x: 1.4).Glazed(),
            Box(0.9, 0.8, 0.1).At(0, 0.4, -1.22).Row(7, x: 1.4).Glazed(),
            ExtrudeSide([(-1.6, 0), (1.6, 0), (0, 0.9)], Length * 0.6 + 0.6)
                .At(y: LanternHeight)
                .Paint(Tiles.Darker(0.15f))
        );

    private static Shape Awning()
    {
        const int Stripes = 14;
        double width = Length / Stripes;
        var stripe = Box(width, 0.1, 2.2).At(z: 1.1).Turn(x: 16);
        return Group(
            Many(Stripes, i =>
                stripe.At(-Length / 2 + width * (i + 0.5)).Paint(i % 2 == 0 ? Paints.Red : Trim)
            ),
            Many(Stripes, i =>
                    Box(width, 0.35, 0.08)
                        .At(-Length / 2 + width * (i + 0.5), -0.95, 2.15)
                        .Paint(i % 2 == 0 ? Paints.Red : Trim)
                )
                .At(y: 0.38)
        );
    }

    /// <summary>A navy board over the awning with a golden fish on it.</summary>
    private static Shape Sign() =>
        Group(
            ExtrudeFront(Outlines.Oblong(6.4, 1.7, rounding: 0.4), 0.16)
                .At(y: 0.85)
                .Paint(HarbourColours.Navy),
            ExtrudeFront(Outlines.Oblong(6.0, 1.3, rounding: 0.3), 0.2).At(y: 0.85).Paint(Trim.Darker(0.05f)),
            ExtrudeFront(Outlines.Oblong(5.8, 1.1, rounding: 0.25), 0.24)
                .At(y: 0.85)
                .Paint(HarbourColours.Navy),
            ExtrudeFront(FishOutline(2.1), 0.3).At(0, 0.85, 0).Paint(Paints.Yellow),
            Ball(0.1, detail: 0).At(0.65, 0.95, 0.3).Paint(HarbourColours.Navy)
        );

    /// <summary>A counter of crushed ice with the catch laid on it, and a box of fish beside.</summary>
    private Shape Stall()
    {
        var fish = Ball(0.13, detail: 0).Scale(3, 0.7, 1.1);
        return Group(
            Box(3.6, 0.9, 1.3, bevel: 0.05).Paint(palette.Timber),
            Box(3.4, 0.12, 1.15).At(y: 0.9).Paint(HarbourColours.Seafoam),
            Many(7, i =>
                fish.Turn(y: random.Between(-20f, 20f))
                    .At(-1.35 + 0.45 * i, 1.05, random.Between(-0.3f, 0.3f))
                    .Paint(
                        random.Pick(
                            new[] { Paints.Steel, Paints.Steel.Darker(0.2f), Paints.Amber.Lighter(0.3f) }
                        )
                    )
            ),
            Box(1, 0.45, 0.7, bevel: 0.04).At(2.4, 0, 0.1).Paint(HarbourColours.Brights[1]),
            Box(0.9, 0.08, 0.6).At(2.4, 0.46, 0.1).Paint(Paints.Steel)
        );
    }

    /// <summary>A fish in profile, head towards +x, of the given length.</summary>
    private static Corner[] FishOutline(double length)
    {
        double s = length / 2;
        return
        [
            (-s, 0.45 * s),
            (-0.7 * s, 0),
            (-s, -0.45 * s),
            (-0.55 * s, -0.12 * s),
            (0, -0.38 * s),
            (0.6 * s, -0.25 * s),
            (s, 0),
            (0.6 * s, 0.27 * s),
            (0, 0.42 * s),
            (-0.55 * s, 0.12 * s),
        ];
    }
}
