/*
 * Builds the roe deer and the reindeer from one recipe, Figure, which takes their colours,
 * stockiness and number of antler tines. Stockiness widens the torso and thickens the legs but
 * leaves heights, lengths and joints as they are, so the two share one stance. Figure returns
 * torso, head, leg and tail with the places where they join; the last three are modelled about
 * their joint at the origin.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Deer of the woods and of the snow: slender legs, a long neck, antlers; the reindeer stockier and paler.</summary>
public static class Deer
{
    public static readonly Color Fawn = Color.Hex(0xB8743F);
    public static readonly Color Belly = Color.Hex(0xF3E6CF);
    public static readonly Color Antler = Color.Hex(0xE4D3B0);
    public static readonly Color Grey = Color.Hex(0x8B7A68);
    private static readonly Color Nose = Color.Hex(0x2F2826);

    public static AnimalFigure Roe() => Figure(Fawn, Fawn.Darker(0.3f), stocky: 1, tines: 2);

    public static AnimalFigure Reindeer() => Figure(Grey, Grey.Darker(0.35f), stocky: 1.2, tines: 4);

    private static AnimalFigure Figure(Color coat, Color hoof, double stocky, int tines)
    {
        double girth = 0.56 * stocky;
        var torso = Group(
            Box(girth, 0.52, 1.3, bevel: 0.2).At(y: 0.86).Paint(coat).Shade(0.2),
            Box(girth * 0.8, 0.08, 0.9, bevel: 0.03).At(y: 0.84).Paint(Belly),
            Box(girth * 0.72, 0.26, 0.04, bevel: 0.015).At(0, 0.9, -0.655).Paint(Belly)
        );
        // At a stockiness of 1 the roe deer gets an empty group, which lets the head list the mane
        // unconditionally.
        var mane =
            stocky > 1 ? Ball(0.24, detail: 1).Scale(1, 1.3, 0.9).At(0, -0.05, 0.12).Paint(Belly) : Group();
        var head = Group(
            Box(0.24, 0.62, 0.26, bevel: 0.08).Turn(x: 28).At(0, -0.12, 0.02).Paint(coat),
            mane,
            Box(0.24, 0.24, 0.44, bevel: 0.08).At(0, 0.38, 0.32).Paint(coat),
            Box(0.16, 0.14, 0.1, bevel: 0.04).At(0, 0.4, 0.54).Paint(Nose),
            Ball(0.04, detail: 0).At(0.11, 0.54, 0.36).MirrorX().Paint(Nose),
            Box(0.2, 0.06, 0.1, bevel: 0.02).Turn(z: -30).At(0.18, 0.6, 0.22).MirrorX().Paint(coat),
            Antlers(tines).At(0.07, 0.6, 0.2).MirrorX().Paint(Antler)
        );
        // Sets both the leg's length and the height of its joint, so the hoof at -hip still comes
        // down to ground level when this changes.
        double hip = 0.92;
        var leg = Group(
            Box(0.12 * stocky, hip - 0.14, 0.13 * stocky, bevel: 0.03).At(y: -hip + 0.08).Paint(coat),
            Box(0.12 * stocky, 0.09, 0.14 * stocky, bevel: 0.02).At(y: -hip).Paint(hoof)
        );
        var tail = Box(0.1, 0.14, 0.05, bevel: 0.02).Turn(x: -20).At(0, -0.12, -0.02).Paint(Belly);
        return new(
            torso,
            head,
            new(0, 1.2f, 0.55f),
            leg,
            [
                new(-0.17f, (float)hip, 0.5f),
                new(0.17f, (float)hip, 0.5f),
                new(-0.17f, (float)hip, -0.5f),
                new(0.17f, (float)hip, -0.5f),
            ],
            tail,
            new(0, 1.1f, -0.66f)
        );
    }

    /// <summary>One antler: a beam that sweeps up and back, with tines off its front.</summary>
    private static Shape Antlers(int tines)
    {
        var tip = Point(0.32, 0.55, -0.12);
        var beam = Rod(Vector3.Zero, Point(0.18, 0.3, 0), 0.035) + Rod(Point(0.18, 0.3, 0), tip, 0.03);
        return beam + Many(tines, i =>
            {
                // Dividing as a float spreads the tines; whole numbers would put them all at 0.
                // Two tines start at 0 and 0.5 of the way, four at 0 to 0.75, so the tip itself
                // stays bare.
                var from = Vector3.Lerp(Point(0.12, 0.2, 0), tip, i / (float)tines);
                return Rod(from, from + Point(0.02, 0.16, 0.12), 0.022);
            });
    }
}
