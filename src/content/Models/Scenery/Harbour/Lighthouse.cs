/*
 * Builds a tapering, striped lighthouse standing on y = 0, with its turning lamp as a separate
 * shape. Tower stacks its parts upwards: rocks and a plinth 0.7 thick, the bands, then gallery and
 * lantern. RadiusAt gives the taper to bands and windows alike. LampHeight is a number of its own,
 * so a change to Height or the plinth must be matched there to keep the lamp inside the lantern.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A banded tower on a rocky pier head, about 17 metres to its vane; the lamp is a part of its own.</summary>
public sealed class Lighthouse(Palette palette, RandomStream random)
{
    /// <summary>Where the lamp turns, above the tower's foot.</summary>
    public const double LampHeight = 14.9;

    private const double Foot = 2.3;
    private const double Top = 1.5;
    private const double Height = 12.6;
    private const int Bands = 5;

    /// <summary>
    /// Parts in a ring are moved out from the axis first and turned afterwards, so the turn carries
    /// them round it: nine rocks at steps of 40 degrees close the circle.
    /// </summary>
    public Shape Tower() =>
        Group(
            Group(Many(9, i => Blob(1.5, random, detail: 0).Scale(1.2, 0.6, 1).At(3.4, 0.1).Turn(y: 40 * i)))
                .Paint(palette.Stone.Darker(0.2f))
                .Shade(0.3),
            Cylinder(3.4, 0.7, sides: 14, bevel: 0.1).Paint(palette.Stone),
            Many(Bands, Band).At(y: 0.7),
            Box(1, 1.9, 0.3).At(0, 0.9, Foot - 0.05).Paint(HarbourColours.Navy),
            Many(3, i => Box(0.45, 0.7, 0.25).At(0, 3.6 + 3 * i, RadiusAt(3.6 + 3 * i) - 0.05).Glazed())
                .Turn(y: 30),
            Gallery().At(y: Height + 0.7),
            Lantern().At(y: Height + 0.7)
        );

    /// <summary>Two lenses back to back that sweep round when the part is turned about its upright.</summary>
    public static Shape Lamp() =>
        Group(
            Cylinder(0.42, 1.1, sides: 8).At(y: -0.55).Paint(Paints.Amber.Lighter(0.2f)).In(Finishes.Lamp),
            Group(
                    ExtrudeFront(Outlines.Oblong(0.7, 0.9, rounding: 0.2), 0.12).At(0, -0.45, 0.48),
                    Lathe([(0.5, 0), (0.9, 1.6), (0, 1.62)], sides: 8).Turn(x: 90).At(0, 0, 0.55)
                )
                .Paint(Paints.Lamplight)
                .In(Finishes.Lamp)
                .MirrorZ()
        );

    /// <summary>
    /// Narrows evenly from Foot to Top and holds those values beyond the ends; halfway up, at 6.3,
    /// it gives 1.9.
    /// </summary>
    private static double RadiusAt(double y) => Foot + (Top - Foot) * Math.Clamp(y / Height, 0, 1);

    /// <summary>
    /// Band 0 ends at 2.52 and band 1 starts at that same height and radius, so the stripes meet
    /// without a step. Even bands are ivory, so an odd count has ivory at both ends.
    /// </summary>
    private Shape Band(int i)
    {
        var (low, high) = (Height * i / Bands, Height * (i + 1) / Bands);
        return Lathe([(RadiusAt(low), low), (RadiusAt(high), high)], sides: 16)
            .Paint(i % 2 == 0 ? Paints.Ivory : Paints.Red)
            .Shade(0.08);
    }

    private Shape Gallery() =>
        Group(
                Cylinder(Top + 0.7, 0.3, sides: 16, bevel: 0.06).Paint(palette.Stone.Darker(0.1f)),
                Many(16, i => Box(0.07, 0.85, 0.07).At(0, 0.3, Top + 0.62).Turn(y: 22.5 * i)),
                Lathe([(Top + 0.64, 1.1), (Top + 0.7, 1.16), (Top + 0.64, 1.2)], sides: 16)
            )
            .Paint(Paints.Iron);

    /// <summary>
    /// The posts run from 1 to 2.7, where the roof's rim begins. Tower sets the lantern at 13.3, so
    /// the lamp at 14.9 turns between them.
    /// </summary>
    private static Shape Lantern() =>
        Group(
            Cylinder(Top - 0.1, 0.7, sides: 10).At(y: 0.3).Paint(Paints.Ivory),
            Many(8, i => Box(0.09, 1.7, 0.09).At(0, 1, Top - 0.2).Turn(y: 45 * i)).Paint(Paints.Iron),
            Lathe([(Top + 0.1, 2.7), (Top - 0.3, 3.1), (0.3, 3.7), (0, 3.75)], sides: 10).Paint(Paints.Red),
            Ball(0.22, detail: 0).At(y: 3.85).Paint(Paints.Iron),
            Box(0.06, 0.9, 0.06).At(y: 3.9).Paint(Paints.Iron)
        );
}
