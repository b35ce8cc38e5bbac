using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>The windows, doors and roofs that the town's buildings are put together from; fronts face z.</summary>
public sealed class TownParts(Palette palette, RandomStream random)
{
    /// <summary>A sash window in a white frame with a sill, its foot at the origin.</summary>
    public Shape Window(double width = 0.9, double height = 1.3) =>
        Group(
            Box(width + 0.2, height + 0.2, 0.1).At(y: -0.1).Paint(Paints.Ivory),
            Box(width, height, 0.14).Glazed(),
            Box(width, 0.07, 0.18).At(y: height * 0.5).Paint(Paints.Ivory),
            Box(0.06, height, 0.17).Paint(Paints.Ivory),
            Box(width + 0.34, 0.12, 0.3).At(y: -0.16).Paint(palette.Stone)
        );

    /// <summary>A panelled door under a fanlight, with a step, its foot at the origin.</summary>
    public Shape Door(Color color) =>
        Group(
            Box(1.3, 2.5, 0.1).Paint(Paints.Ivory),
            Box(1, 2, 0.16).Paint(color),
            Box(0.8, 0.8, 0.12).At(y: 0.35).Paint(color.Darker(0.15f)).Row(2, y: 0.9),
            Box(1, 0.3, 0.16).At(y: 2.07).Glazed(),
            Ball(0.06, detail: 0).At(0.32, 1, 0.1).Paint(TownPaints.Gilt),
            Box(1.5, 0.16, 0.5, bevel: 0.03).At(z: 0.2).Paint(palette.Stone)
        );

    /// <summary>A pitched roof of slate courses whose ridge runs along x, from eaves at y = 0.</summary>
    public Shape Roof(double length, double depth, double pitch = 38, Color? color = null)
    {
        var slate = color ?? TownPaints.Slate;
        double half = depth / 2 + 0.3;
        double slope = half / Math.Cos(double.DegreesToRadians(pitch));
        int courses = Math.Max(2, (int)(slope / 0.5));
        var course = Box(length + 0.5, 0.12, slope / courses + 0.06);
        var side = Many(courses, i =>
                course
                    .Paint(slate.Darker(random.Between(0, 0.08f)))
                    .At(z: (i + 0.5) * slope / courses, y: i % 2 * 0.02)
            )
            .Turn(x: pitch);
        double rise = half * Math.Tan(double.DegreesToRadians(pitch));
        return Group(
            side.At(y: rise, z: 0).MirrorZ(),
            Box(length + 0.6, 0.22, 0.3, bevel: 0.06).At(y: rise - 0.02).Paint(slate.Darker(0.25f))
        );
    }

    /// <summary>The wall under a <see cref="Roof"/>: a block with gables, its ridge along x.</summary>
    public Shape GabledWalls(double length, double depth, double eaves, double pitch, Color color)
    {
        double half = depth / 2;
        double ridge = eaves + (half + 0.3) * Math.Tan(double.DegreesToRadians(pitch)) - 0.2;
        return ExtrudeSide([(-half, 0), (half, 0), (half, eaves), (0, ridge), (-half, eaves)], length)
            .Paint(color)
            .Shade(0.15);
    }

    /// <summary>A brick chimney stack with pots.</summary>
    public Shape Chimney() =>
        Group(
            Box(0.7, 1.4, 1.1).Paint(TownPaints.Brick).Shade(0.1),
            Box(0.86, 0.16, 1.26, bevel: 0.03).At(y: 1.36).Paint(palette.Stone),
            Cylinder(0.14, 0.4, sides: 6).At(y: 1.5).Row(2, z: 0.45).Paint(palette.Roof)
        );

    /// <summary>A striped canvas awning over a shop window, sloping down towards z from the origin.</summary>
    public Shape Awning(double width, Color stripe)
    {
        int stripes = Math.Max(3, (int)(width / 0.45)) | 1;
        double each = width / stripes;
        var canvas = Many(stripes, i =>
            Box(each, 0.06, 1.6)
                .At((i - (stripes - 1) / 2.0) * each)
                .Paint(i % 2 == 0 ? stripe : Paints.Ivory)
        );
        var valance = Many(stripes, i =>
            Box(each, 0.3, 0.05)
                .At((i - (stripes - 1) / 2.0) * each, -0.3)
                .Paint(i % 2 == 0 ? stripe : Paints.Ivory)
        );
        return Group(canvas.At(z: 0.8).Turn(x: 22), valance.At(y: -0.6, z: 1.5));
    }
}
