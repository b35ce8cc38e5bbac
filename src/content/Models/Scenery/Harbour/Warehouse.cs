/*
 * Builds a brick store as one shape, its length along x and its depth along z. Build is the entry:
 * it draws a roof colour from the random stream, then groups what the private helpers return and
 * moves the parts into place. Walls and Roof each work out the ridge height from the same
 * constants, so a change to that sum must be made in both.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A brick store of about 14 by 9 metres under a ribbed roof, its loading doors towards z.</summary>
public sealed class Warehouse(Palette palette, RandomStream random)
{
    private const double Length = 14;
    private const double Depth = 9;
    private const double Eaves = 5;
    private const double Pitch = 22;

    public Shape Build()
    {
        var roof = random.Pick(new[] { palette.Roof, HarbourColours.Rust, Paints.Steel.Darker(0.25f) });
        return Group(
            Box(Length + 0.4, 0.4, Depth + 0.4, bevel: 0.05).Paint(palette.Stone),
            Walls(),
            Roof(roof),
            Many(2, i => LoadingDoor().At(-3.6 + 7.2 * i, 0, Depth / 2)),
            Window().Row(5, x: 2.6).At(0, 3.6, Depth / 2 + 0.02),
            Window().Row(5, x: 2.6).At(0, 2.2, -Depth / 2 - 0.02).Turn(y: 180),
            Box(5, 0.9, 0.12).At(0, Eaves + 0.9, Depth / 2 + 0.05).Paint(Paints.Ivory),
            Box(4.4, 0.35, 0.16).At(0, Eaves + 1.15, Depth / 2 + 0.05).Paint(HarbourColours.Navy),
            Box(2.6, 0.2, 0.16).At(0, Eaves + 0.75, Depth / 2 + 0.05).Paint(HarbourColours.Navy),
            Canopy().At(0, 4.3, Depth / 2)
        );
    }

    private static Shape Walls()
    {
        // The gable rises over half the depth: 5 + 4.5 * tan 22° is about 6.82 m.
        double ridge = Eaves + Depth / 2 * Math.Tan(double.DegreesToRadians(Pitch));
        var walls = ExtrudeSide(
                [(-Depth / 2, 0), (Depth / 2, 0), (Depth / 2, Eaves), (0, ridge), (-Depth / 2, Eaves)],
                Length
            )
            .Paint(HarbourColours.Brick)
            .Shade(0.15);
        var pier = Box(0.5, Eaves, 0.3).Paint(HarbourColours.Brick.Darker(0.12f));
        var band = Box(Length + 0.1, 0.25, Depth + 0.1).Paint(HarbourColours.Brick.Lighter(0.25f));
        // The six piers share the length less one pier's width, so the end ones finish flush with
        // the walls: x runs from -6.75 to 6.75 in steps of 2.7. They stand out 0.15 m and the
        // bands only 0.05 m, so the piers pass in front.
        return walls
            + Many(6, i => pier.At(-Length / 2 + 0.25 + i * (Length - 0.5) / 5, 0, Depth / 2)).MirrorZ()
            + band.At(y: 1.2)
            + band.At(y: Eaves - 0.3);
    }

    private static Shape Roof(Color color)
    {
        // Measured down the slope: 4.5 / cos 22°, about 4.85 m from ridge to wall, plus 0.6 m of
        // overhang.
        double slope = Depth / 2 / Math.Cos(double.DegreesToRadians(Pitch)) + 0.6;
        double ridge = Eaves + Depth / 2 * Math.Tan(double.DegreesToRadians(Pitch));
        var sheet = Group(
            Box(Length + 0.8, 0.16, slope).At(z: slope / 2),
            Box(0.1, 0.08, slope).At(y: 0.16, z: slope / 2).Row(24, x: (Length + 0.6) / 24)
        );
        // The sheet begins at z 0, so turning it before lifting it keeps its upper edge at the
        // ridge while the far edge drops. The cap hides the joint between the two mirrored slopes.
        return sheet.Paint(color).Turn(x: Pitch).At(y: ridge + 0.1).MirrorZ()
            + Box(Length + 0.9, 0.28, 0.5, bevel: 0.08).At(y: ridge).Paint(color.Darker(0.25f));
    }

    private static Shape LoadingDoor() =>
        Group(
            Box(3.6, 3.4, 0.14).Paint(Paints.Iron.Lighter(0.15f)),
            Box(0.08, 3.3, 0.2).Row(8, x: 0.42).Paint(Paints.Iron),
            Box(4, 0.3, 0.22).At(y: 3.4).Paint(Paints.Ivory)
        );

    private static Shape Window() =>
        Group(
            ExtrudeFront(Outlines.Symmetric((0.55, 0), (0.55, 0.9), (0.3, 1.25), (0, 1.35)), 0.1)
                .Paint(Paints.Ivory),
            ExtrudeFront(Outlines.Symmetric((0.42, 0.1), (0.42, 0.88), (0.22, 1.15), (0, 1.22)), 0.14)
                .Glazed()
        );

    /// <summary>
    /// Sheet and bars take the same 12 degree turn, so change both together or they stop being
    /// parallel.
    /// </summary>
    private Shape Canopy() =>
        Group(
            Box(11, 0.14, 1.8).Turn(x: 12).At(z: 0.8).Paint(palette.Shutters),
            Box(0.12, 0.12, 1.8).Turn(x: 12).At(0, -0.1, 0.8).Row(5, x: 2.6).Paint(Paints.Iron)
        );
}
