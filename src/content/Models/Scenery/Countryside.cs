/*
 * Builds rocks, fences, hay bales, fields, a duck and a pond in the colours of one palette. The
 * three fields share a plan: a method makes one row along z, Rows repeats it across the width and
 * Bed lays the ground beneath. A row is copied whole, so its random variation is drawn once and
 * not per copy. The methods that need chance draw on one stream, so the order in which they are
 * called affects the shapes they give.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>What lies about on the land.</summary>
public sealed class Countryside(Palette palette, RandomStream random)
{
    public Shape Rock() =>
        Group(
                Blob(0.9, random, detail: 0).Scale(1.2, 0.8, 1).At(y: 0.25),
                Blob(0.45, random, detail: 0).At(1.1, 0.1, 0.4)
            )
            .Paint(palette.Stone)
            .Shade(0.3);

    public Shape Fence(Course course, Color color)
    {
        var post = Box(0.18, 1, 0.18) + Box(0.18, 0.1, 0.18).Taper(0.2, 0.2).At(y: 1);
        // Rounding up keeps the posts at most 1.9 apart: 10 m gives 6 bays of 1.67. An open course
        // needs one more post than it has bays, while on a loop that post would stand on the
        // first.
        int bays = (int)Math.Ceiling(course.Length / 1.9);
        return Group(
                Many(course.IsLoop ? bays : bays + 1, i => post.On(course, i * course.Length / bays)),
                Sweep(Oblong(0.08, 0.14), course).Row(2, y: 0.38).At(y: 0.54)
            )
            .Paint(color);
    }

    /// <summary>
    /// The narrower cylinders are slightly longer, so they show as rings on the ends. Lowered by
    /// 0.1 before it is laid on its side and mirrored, the bale has halves that overlap in the
    /// middle.
    /// </summary>
    public Shape HayBale() =>
        Group(
                Cylinder(0.75, 0.6, bevel: 0.1).Paint(palette.Crop),
                Cylinder(0.48, 0.61).Paint(palette.Crop.Darker(0.14f)),
                Cylinder(0.25, 0.62).Paint(palette.Crop)
            )
            .At(y: -0.1)
            .Turn(z: -90)
            .MirrorX()
            .At(y: 0.7);

    /// <summary>Like the other fields, it is centred on the origin and its rows run along z.</summary>
    public Shape WheatField(double width, double depth)
    {
        var ear = Lathe([(0, 0), (0.24, 0.42), (0, 0.66)], sides: 4)
            .Paint(palette.Crop, palette.Crop.Lighter(0.4f));
        var stalks = Box(1.1, 0.5, depth).Taper(x: 0.65).Paint(palette.Crop).Shade(0.25);
        int count = (int)(depth / 0.3);
        var ears = Many(count, i =>
            ear.Varied(random).At(0.2 * (i % 3 - 1), 0.3, (i - (count - 1) / 2.0) * 0.3)
        );
        return Bed(width, depth, palette.Crop.Darker(0.25f)) + Rows(stalks + ears, width, 1.25);
    }

    public Shape StubbleField(double width, double depth)
    {
        var swath = Box(0.8, 0.14, depth).Taper(x: 0.4).Paint(Color.Blend(palette.Crop, palette.Soil, 0.2f));
        return Bed(width, depth, Color.Blend(palette.Sand, palette.Soil, 0.45f)) + Rows(swath, width, 1.25);
    }

    public Shape Duck() =>
        Group(
            Group(Ball(0.3).Scale(1, 0.8, 1.4).At(y: 0.15), Ball(0.2, detail: 0).At(0, 0.5, 0.26))
                .Paint(Paints.Ivory),
            Lathe([(0.16, 0), (0, 0.35)], sides: 4).Turn(x: -55).At(0, 0.2, -0.28).Paint(Paints.Ivory),
            Box(0.13, 0.06, 0.2).At(0, 0.44, 0.48).Paint(Paints.Amber)
        );

    public Shape CabbageField(double width, double depth)
    {
        var cabbage = Blob(0.52, random, detail: 0)
            .Scale(1, 0.8, 1)
            .Paint(palette.Needles, palette.Leaves.Lighter(0.15f));
        var ridge = Box(1.3, 0.25, depth - 0.6).Taper(x: 0.4, z: 0.98).Paint(palette.Soil.Lighter(0.1f));
        // One place fewer keeps the cabbages off the ends: a depth of 13 gives 10 - 1 = 9, from z
        // = -4.8 to 4.8. The depth must be at least 2.4 for one to fit.
        int count = (int)(depth / 1.2) - 1;
        var row = ridge + Many(count, i => cabbage.Varied(random).At(0, 0.4, (i - (count - 1) / 2.0) * 1.2));
        return Bed(width, depth, palette.Soil) + Rows(row, width, 1.6);
    }

    /// <summary>Lies on level ground, within about this radius of the origin.</summary>
    public Shape Pond(double radius)
    {
        var bank = Lathe([(1.2, 0), (1.08, 0.16), (0.96, 0.02)], sides: 22)
            .Paint(palette.Sand)
            .Mottle(random, 0.03);
        // Painted before the warp, while the rim still lies at a radius of 1: the fourth power
        // gives about 1 there and 0.21 at 0.68, so the shallows keep to the edge.
        var water = Lathe([(1, 0.06), (0.68, 0.061), (0, 0.062)], sides: 22)
            .Paint(point => Color.Blend(palette.Water, palette.Shallows, MathF.Pow(point.Length(), 4)))
            .In(Finishes.Water);
        var shore = new Noise(random, size: 0.9);
        var lily = ExtrudePlan([(0, 0), .. Arc(0, 0, 0.42, 20, 340, steps: 7)], 0.1).Paint(palette.Leaves);
        // The water's centre lies at y = 0.062, which keeps Normalize from getting a zero vector.
        // The lilies are added after the warp, so they have to take the radius into account
        // themselves.
        return Group(bank, water).Warp(point => point * Reach(shore.At(Vector3.Normalize(point))))
            + Many(5, i => lily.Varied(random).At(radius * (0.35 + 0.2 * (i % 2))).Turn(y: 22 * i));

        Vector3 Reach(float swell) => Point(radius * (0.7 + 0.3 * swell), 1, radius * (0.7 + 0.3 * swell));
    }

    private static Shape Bed(double width, double depth, Color color) =>
        ExtrudePlan(Oblong(width + 0.8, depth + 0.8, rounding: 1), 0.06).At(z: -depth / 2 - 0.4).Paint(color);

    /// <summary>Every other row is turned round, which hides that they are all alike.</summary>
    private static Shape Rows(Shape row, double width, double spacing)
    {
        // A part row is dropped: a width of 10 at 1.25 gives 8, centred from x = -4.375 to 4.375.
        // Turning comes before At, so a row turns about its own middle.
        int count = (int)(width / spacing);
        return Many(count, i => row.Turn(y: 180 * i).At((i - (count - 1) / 2.0) * spacing));
    }
}
