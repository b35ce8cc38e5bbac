/*
 * Builds the mill as two separate shapes. Tower stands on the ground at the origin, while Sails is
 * centred on its own axle, so a caller turns it there and then places it at Hub. Tower gathers
 * parts that are each modelled round their own origin and then moved up or outwards to suit the
 * taper between Foot and Neck. Only Sails draws on the random stream, so Tower looks the same for
 * a given palette.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A white tower mill about 13 metres high with a thatch-brown cap, its door and sails towards z. The sails are
/// a model of their own, to be turned about z at <see cref="Hub"/>.
/// </summary>
public sealed class Windmill(Palette palette, RandomStream random)
{
    /// <summary>
    /// A fixed point, not derived from the constants below: it lies 1 metre above Top and about
    /// half a metre in front of the cap, so a change to Top or Neck needs a matching change here.
    /// </summary>
    public static readonly Vector3 Hub = new(0, 10.6f, 2.75f);

    /// <summary>
    /// Foot is the wall's radius at y 0.5 and Neck its radius at Top; the wall runs straight
    /// between them.
    /// </summary>
    private const double Foot = 3.1;
    private const double Neck = 2.1;
    private const double Top = 9.6;
    private const double SailLength = 7.6;

    /// <summary>
    /// Turn works about the origin, so a part that is placed first is swung as well as tilted. The
    /// front window's 3 degrees shift it by about 0.3 metres in depth at a height of 6.2, and the
    /// rear window is carried to the back wall by its half turn.
    /// </summary>
    public Shape Tower() =>
        Group(
            Cylinder(Foot + 0.45, 0.6, sides: 8, bevel: 0.08).Paint(palette.Stone),
            Lathe([(Foot, 0.5), (Neck, Top)], sides: 8).Paint(palette.Wall).Shade(0.22),
            Cylinder(Foot - 0.05, 0.25, sides: 8).At(y: 3.4).Paint(palette.Timber.Darker(0.2f)),
            Gallery().At(y: 3.6),
            Cap().At(y: Top - 0.1),
            Door().At(z: Foot - 0.12),
            Window().At(0, 6.2, (Foot + Neck) / 2 - 0.02).Turn(x: -3),
            Window().Scale(0.8).At(0, 7.8, (Foot + Neck) / 2 - 0.35).Turn(y: 180),
            Rod(new(0, (float)Hub.Y, 1.2f), Hub, 0.22, sides: 8).Paint(Paints.Iron)
        );

    /// <summary>Four lattice sails on a hub, in the hub's own space, facing z.</summary>
    public Shape Sails()
    {
        // Drawn once per call, so the four sails share one canvas shade.
        var canvas = Color.Blend(Paints.Ivory, palette.Sand, random.Between(0.2f, 0.4f));
        var stock = Box(0.26, SailLength, 0.22, bevel: 0.04).At(y: 0.3).Paint(palette.Timber.Darker(0.25f));
        // Nine bars from y 1.8 to 7.56 meet the outer rail, which runs from 1.7 to 7.6;
        // lengthening SailLength stretches the rail but adds no bars.
        var frame = Group(
            Many(9, i => Box(1.75, 0.09, 0.1).At(1.0, 1.8 + i * 0.72, 0)),
            Box(0.09, SailLength - 1.7, 0.1).At(1.85, 1.7, 0)
        );
        var cloth = Box(1.6, SailLength - 2.2, 0.05).At(1.0, 1.9, -0.05);
        // The cloth is turned after being placed, so it slants about the stock's axis and not
        // about its own middle.
        var sail = Group(stock, frame.Paint(palette.Timber.Darker(0.1f)), cloth.Paint(canvas).Turn(y: -8));
        return Group(
            Many(4, i => sail.Turn(z: 90 * i)),
            Cylinder(0.5, 0.55, sides: 8, bevel: 0.08)
                .Turn(x: 90)
                .At(z: 0.35)
                .Paint(palette.Roof.Darker(0.3f))
        );
    }

    private Shape Cap() =>
        Group(
            Cylinder(Neck + 0.35, 0.35, sides: 8, bevel: 0.06).Paint(palette.Timber.Darker(0.3f)),
            Lathe([(Neck + 0.25, 0.3), (Neck + 0.1, 1.3), (1.2, 2.4), (0.2, 2.9), (0, 2.95)], sides: 8)
                .Paint(palette.Roof.Darker(0.15f))
                .Shade(0.2),
            Ball(0.28, detail: 0).At(y: 3.05).Paint(Paints.Yellow)
        );

    private Shape Gallery()
    {
        // The posts rise from 0.18 to 1.08, ending inside the handrail, which spans 1.0 to 1.1.
        var rail = Box(0.08, 0.9, 0.08).Paint(Paints.Ivory);
        return Group(
            Cylinder(Foot + 0.9, 0.18, sides: 8).Paint(palette.Timber),
            Many(16, i => rail.At(0, 0.18, Foot + 0.8).Turn(y: 22.5 * i)),
            Lathe([(Foot + 0.82, 1.0), (Foot + 0.9, 1.0), (Foot + 0.9, 1.1), (Foot + 0.82, 1.1)], sides: 8)
                .Paint(Paints.Ivory)
        );
    }

    private Shape Door() =>
        Group(
            ExtrudeFront(Symmetric((0.7, 0.5), (0.7, 2.4, 0.6)), 0.2).Paint(palette.Shutters),
            ExtrudeFront(Symmetric((0.85, 0.5), (0.85, 2.55, 0.75)), 0.12).At(z: -0.05).Paint(palette.Stone),
            Ball(0.07, detail: 0).At(0.4, 1.5, 0.12).Paint(Paints.Yellow)
        );

    /// <summary>
    /// Each layer is thicker than the one behind it, so glass and bar stand proud of the frame and
    /// no two front faces coincide.
    /// </summary>
    private Shape Window() =>
        Group(
            Box(0.9, 1, 0.12).Paint(Paints.Ivory),
            Box(0.7, 0.8, 0.16).At(y: 0.1).Glazed(),
            Box(0.06, 0.8, 0.2).At(y: 0.1).Paint(Paints.Ivory)
        );
}
