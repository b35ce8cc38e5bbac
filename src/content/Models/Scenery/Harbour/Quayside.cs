/*
 * Supplies loose props, ground surfaces and edgings for a quay and beach. Props such as crates and
 * huts are built round the origin for the caller to place, while Sea, Beach and Paving fill a
 * width by depth centred on it. QuayWall, Railing and Boardwalk follow a Course, sweeping profiles
 * along it and setting posts, fenders or planks at distances on it. Methods that vary their result
 * draw on one random stream, so the order of calls affects what comes out.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>What stands and lies about on a quay and its beach.</summary>
public sealed class Quayside(Palette palette, RandomStream random)
{
    public Shape Bollard() =>
        Lathe([(0.34, 0), (0.26, 0.5), (0.38, 0.62), (0.3, 0.72), (0, 0.74)], sides: 8)
            .Paint(Paints.Iron.Lighter(0.1f));

    public Shape Crates()
    {
        var crate = Group(
            Box(1.2, 1, 1.2, bevel: 0.05).Paint(palette.Timber),
            Box(1.24, 0.14, 1.24).At(y: 0.45).Paint(palette.Timber.Darker(0.25f))
        );
        // Turned after the move, the two lower crates swing slightly about the origin. The third
        // is turned first, so it spins in place, and is lifted by 1, a crate's height, to stand on
        // them.
        return Group(
            crate.At(-0.65).Turn(y: random.Between(-8f, 8f)),
            crate.At(0.65).Turn(y: random.Between(-8f, 8f)),
            crate.Turn(y: random.Between(0f, 40f)).At(0, 1, 0.1),
            crate.Scale(0.8).Turn(y: 25).At(0.2, 0, 1.5)
        );
    }

    public Shape Barrels()
    {
        var barrel = Group(
            Lathe([(0.36, 0), (0.44, 0.5), (0.36, 1)], sides: 9).Paint(HarbourColours.Navy.Lighter(0.2f)),
            Cylinder(0.45, 0.08, sides: 9).At(y: 0.24).Row(2, y: 0.5).Paint(Paints.Iron)
        );
        // The last barrel is laid on its side before it is moved, and the lift of 0.44 is its
        // widest radius, so it rests on the ground.
        return Group(
            barrel,
            barrel.At(0.9, 0, 0.2),
            barrel.At(0.4, 0, -0.8),
            barrel.Turn(z: 90).At(-0.6, 0.44, 0.9)
        );
    }

    /// <summary>Floats with its waterline at the ground.</summary>
    public Shape Buoy() =>
        Group(
            Lathe([(0.7, -0.2), (0.8, 0.3), (0.4, 0.7), (0.2, 2)], sides: 10).Paint(Paints.Red).Shade(0.1),
            Cylinder(0.42, 0.4, sides: 10).At(y: 0.9).Paint(Paints.Ivory),
            Ball(0.25, detail: 0).At(y: 2.1).Paint(Paints.Yellow).In(Finishes.Lamp)
        );

    public Shape LobsterPots()
    {
        var pot = Group(
            Box(1, 0.5, 0.8, bevel: 0.06).Paint(palette.Bark.Lighter(0.3f)),
            Lathe([(0.45, 0.5), (0.3, 0.75), (0, 0.8)], sides: 6).Scale(1, 1, 0.8).Paint(HarbourColours.Navy)
        );
        // The third pot is lifted by 0.82, just over a pot's height of 0.8, so it sits on top of
        // the others.
        return Group(
            pot,
            pot.Turn(y: 20).At(1.1, 0, 0.2),
            pot.At(0.5, 0.82, 0.1),
            pot.Turn(y: -15).At(-0.4, 0, 1)
        );
    }

    /// <summary>A gull at rest, about 0.5 metres tall.</summary>
    public static Shape Gull() =>
        Group(
            Ball(0.2).Scale(0.9, 0.8, 1.6).At(y: 0.3).Paint(Paints.Ivory),
            Ball(0.12, detail: 0).At(0, 0.48, 0.26).Paint(Paints.Ivory),
            Box(0.3, 0.08, 0.38).At(0, 0.34, -0.08).Row(2, x: 0.32).Paint(Paints.Steel.Darker(0.15f)),
            Box(0.05, 0.05, 0.14).At(0, 0.45, 0.42).Paint(Paints.Amber)
        );

    /// <summary>A gull with its wings spread, gliding along z.</summary>
    public static Shape FlyingGull() =>
        Group(
            Ball(0.18).Scale(0.8, 0.7, 1.7).Paint(Paints.Ivory),
            ExtrudePlan([(0.1, 0.2), (0.9, 0.12), (1.4, -0.2), (0.8, -0.1), (0.1, -0.15)], 0.05)
                .Turn(z: 8)
                .MirrorX()
                .Paint(Paints.Ivory, Paints.Steel),
            Box(0.05, 0.05, 0.14).At(0, 0.02, 0.36).Paint(Paints.Amber)
        );

    public Shape LampPost() =>
        Group(
            Cylinder(0.22, 0.5, sides: 8).Paint(HarbourColours.Navy),
            Cylinder(0.09, 4.2, sides: 6).Paint(HarbourColours.Navy),
            Box(0.08, 0.08, 0.9).At(0, 4.1, 0.35).Paint(HarbourColours.Navy),
            Lathe([(0.3, 0), (0.05, 0.3)], sides: 8)
                .Scale(1, -1, 1)
                .At(0, 4.1, 0.8)
                .Paint(HarbourColours.Navy),
            Ball(0.16, detail: 0).At(0, 3.85, 0.8).Paint(Paints.Lamplight).In(Finishes.Lamp)
        );

    public Shape BeachHut()
    {
        var paint = random.Pick(HarbourColours.Brights);
        return Group(
            Box(2.4, 0.3, 2.6).Paint(palette.Timber),
            Box(2.2, 2.2, 2.2).At(y: 0.3).Paint(paint).Shade(0.12),
            Box(0.07, 2.2, 0.07).At(0, 0.3, 1.12).Row(7, x: 0.3).Paint(paint.Lighter(0.3f)),
            ExtrudeFront([(-1.35, 0), (1.35, 0), (0, 1)], 2.6).At(y: 2.5).Paint(Paints.Ivory),
            Box(0.9, 1.6, 0.08).At(0, 0.35, 1.13).Paint(Paints.Ivory)
        );
    }

    public Shape Parasol()
    {
        // Only the canopy uses this pick; the mat draws again and may come out in the same colour.
        var paint = random.Pick(HarbourColours.Brights);
        return Group(
            Cylinder(0.05, 2.2, sides: 5).Paint(Paints.Ivory),
            Lathe([(1.4, 1.95), (0.05, 2.5)], sides: 8).Paint(paint).Shade(0.2),
            Box(0.6, 0.06, 1.7).Turn(y: 30).At(0.9, 0.02, 0.6).Paint(random.Pick(HarbourColours.Brights))
        );
    }

    /// <summary>A tussock of dune grass.</summary>
    public Shape Marram() =>
        Many(7, i => Lathe([(0.07, 0), (0, 0.9 - 0.06 * i)], sides: 3).Turn(z: -22).At(0.12).Turn(y: 51 * i))
            .Paint(palette.DryGrass.Darker(0.2f), palette.Sand.Darker(0.05f));

    /// <summary>Open water of the given size, a little above the ground, in swells of deeper and paler blue.</summary>
    public Shape Sea(double width, double depth)
    {
        // Made once, outside the paint function, so that neighbouring points sample one field and
        // the swells join up.
        var swell = new Noise(random, 9);
        var area = new Rect((float)(-width / 2), (float)(-depth / 2), (float)width, (float)depth);
        // Lies at 0.06, over the 0.04 of Beach, so the water is on top where the two overlap.
        return Ground(area, facetSize: 3.2, random)
            .At(y: 0.06)
            .Paint(point =>
                Color.Blend(HarbourColours.DeepWater, palette.Water, 0.3f + 0.7f * swell.At(point))
            )
            .Mottle(random, 0.03)
            .In(Finishes.Water);
    }

    /// <summary>Concrete flags on the quay, two metres square.</summary>
    public Shape Paving(double width, double depth)
    {
        // The count is rounded and the flags then stretched to fill the area, so two metres is
        // only nominal. Round takes halves to the even number: a width of 7 gives 4 columns of
        // 1.75, a width of 5 gives 2 of 2.5. Max keeps one flag where a side under a metre would
        // round to none.
        var (columns, rows) = (
            (int)Math.Max(1, Math.Round(width / 2)),
            (int)Math.Max(1, Math.Round(depth / 2))
        );
        var (w, d) = (width / columns, depth / rows);
        // A flag is 0.08 smaller than its cell and 0.01 thicker than the slab beneath, so the
        // darker slab shows as joints.
        var flag = Box(w - 0.08, 0.04, d - 0.08);
        // The index runs along the columns and then on to the next row: with 4 columns, flag 5 is
        // in column 1 of row 1, at x = -0.5 * w.
        return Box(width + 0.3, 0.03, depth + 0.3).Paint(HarbourColours.Paving.Darker(0.25f))
            + Many(columns * rows, i =>
                flag.At((i % columns - (columns - 1) / 2.0) * w, 0, (i / columns - (rows - 1) / 2.0) * d)
                    .Paint(HarbourColours.Paving.Darker(random.Between(0, 0.08f)))
            );
    }

    /// <summary>Sand with its wet rim along -z, where the sea lies.</summary>
    public Shape Beach(double width, double depth)
    {
        var area = new Rect((float)(-width / 2), (float)(-depth / 2), (float)width, (float)depth);
        var pebble = Blob(0.2, random, detail: 0).Scale(1, 0.5, 1).Paint(palette.Stone);
        // The blend is 0 at the -z edge and reaches 1 three metres inland, beyond which the sand
        // stays dry. There is one pebble to 14 square metres, rounded down, so 20 by 10 gives 14,
        // scattered over the middle nine tenths of either side.
        return Ground(area, facetSize: 2.2, random)
                .At(y: 0.04)
                .Paint(point =>
                    Color.Blend(
                        palette.Sand.Darker(0.14f),
                        palette.Sand,
                        Scalar.Saturate((float)((point.Z + depth / 2) / 3))
                    )
                )
                .Mottle(random, 0.03)
            + Many((int)(width * depth / 14), _ =>
                pebble
                    .Varied(random, 0.5)
                    .At(random.Between(-0.45f, 0.45f) * width, 0, random.Between(-0.45f, 0.45f) * depth)
            );
    }

    /// <summary>The stone lip of a quay, with the water along its left; bollards stand on it.</summary>
    public Shape QuayWall(Course course)
    {
        // Negative offsets lie towards the water. The coping is 1.1 wide and set off by half that,
        // so its inner edge follows the course itself.
        var coping = Sweep(Oblong(1.1, 0.5, rounding: 0.08), course.Beside(-0.55))
            .Paint(palette.Stone)
            .Shade(0.3);
        var face = Sweep(Oblong(0.3, 0.36), course.Beside(-1.2)).Paint(palette.Stone.Darker(0.3f));
        var fender = Box(0.25, 0.7, 0.9, bevel: 0.06).At(-1.3, -0.2).Paint(Paints.Rubber);
        return Group(
            coping,
            face,
            fender.Along(course, spacing: 6),
            Bollard().At(-0.6, 0.45).Along(course, spacing: 9)
        );
    }

    public Shape Railing(Course course)
    {
        // Rounded up, so a bay is at most 2 long: 7 metres gives 4 bays of 1.75 and 5 posts, with
        // one at either end.
        int bays = Math.Max(1, (int)Math.Ceiling(course.Length / 2));
        var post = Cylinder(0.06, 1.05, sides: 5);
        return Group(
                Many(bays + 1, i => post.On(course, i * course.Length / bays)),
                Sweep(Oblong(0.08, 0.08), course).At(y: 1),
                Sweep(Oblong(0.05, 0.05), course).At(y: 0.55)
            )
            .Paint(Paints.Ivory);
    }

    /// <summary>A jetty of planks on piles, standing out of the water.</summary>
    public Shape Boardwalk(Course course)
    {
        var plank = Box(3, 0.12, 0.34, bevel: 0.02).At(y: 0.55);
        var pile = Cylinder(0.17, 1.2, sides: 6).At(y: -0.5).Paint(palette.Bark.Darker(0.2f));
        // Planks are 0.34 long on a pitch of 0.4, the first centred half a pitch in. The count is
        // rounded down, so 10.3 metres gets 25, the last centred at 9.8, and a course under 0.4
        // gets none.
        int count = (int)(course.Length / 0.4);
        return Group(
            Many(count, i =>
                plank.Paint(palette.Timber.Darker(random.Between(0, 0.2f))).On(course, i * 0.4 + 0.2)
            ),
            pile.At(1.35).MirrorX().Along(course, spacing: 3),
            Sweep(Oblong(0.18, 0.22), course.Beside(1.45)).At(y: 0.6).Paint(palette.Timber.Darker(0.3f)),
            Sweep(Oblong(0.18, 0.22), course.Beside(-1.45)).At(y: 0.6).Paint(palette.Timber.Darker(0.3f))
        );
    }
}
