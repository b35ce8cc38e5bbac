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
        int bays = (int)Math.Ceiling(course.Length / 1.9);
        return Group(
                Many(course.IsLoop ? bays : bays + 1, i => post.On(course, i * course.Length / bays)),
                Sweep(Oblong(0.08, 0.14), course).Row(2, y: 0.38).At(y: 0.54)
            )
            .Paint(color);
    }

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
        var sheaf = Box(1, 0.7, 1.5).Taper(0.7, 0.9);
        var row = sheaf
            .Row((int)(depth / 1.3), z: 1.3)
            .Roughen(random, 0.1)
            .Paint(palette.Crop.Darker(0.18f), palette.Crop.Lighter(0.1f));
        return Bed(width, depth, palette.Crop.Darker(0.25f)) + Rows(row.Mottle(random, 0.03), width, 1.15);
    }

    public Shape CabbageField(double width, double depth)
    {
        var cabbage = Blob(0.42, random, detail: 0)
            .Scale(1, 0.8, 1)
            .Paint(palette.Needles, palette.Leaves.Lighter(0.3f));
        var ridge = Box(1.3, 0.25, depth - 0.6).Taper(x: 0.4, z: 0.98).Paint(palette.Soil.Lighter(0.1f));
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
        var water = Lathe([(1, 0.06), (0.68, 0.061), (0, 0.062)], sides: 22)
            .Paint(point => Color.Blend(palette.Water, palette.Shallows, MathF.Pow(point.Length(), 4)))
            .In(Finishes.Water);
        var shore = new Noise(random, size: 0.9);
        var lily = ExtrudePlan([(0, 0), .. Arc(0, 0, 0.42, 20, 340, steps: 7)], 0.1).Paint(palette.Leaves);
        return Group(bank, water).Warp(point => point * Reach(shore.At(Vector3.Normalize(point))))
            + Many(5, i => lily.Varied(random).At(radius * (0.35 + 0.2 * (i % 2))).Turn(y: 22 * i));

        Vector3 Reach(float swell) => Point(radius * (0.7 + 0.3 * swell), 1, radius * (0.7 + 0.3 * swell));
    }

    private static Shape Bed(double width, double depth, Color color) =>
        ExtrudePlan(Oblong(width + 0.8, depth + 0.8, rounding: 1), 0.06).At(z: -depth / 2 - 0.4).Paint(color);

    /// <summary>Every other row is turned round, which hides that they are all alike.</summary>
    private static Shape Rows(Shape row, double width, double spacing)
    {
        int count = (int)(width / spacing);
        return Many(count, i => row.Turn(y: 180 * i).At((i - (count - 1) / 2.0) * spacing));
    }
}
