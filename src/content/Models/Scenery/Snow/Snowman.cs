/*
 * Stacks three random blobs of snow and dresses them with plain solids placed by hand to suit the
 * blobs' sizes, so changing a ball means moving the hat, face or scarf on it too.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>Three balls of snow with a hat, a scarf and a carrot, about two metres tall, facing z.</summary>
public sealed class Snowman(Palette palette, RandomStream random)
{
    /// <summary>
    /// The balls overlap so that no gap shows: the lowest reaches up to about 1.28 and the next
    /// starts near 0.97. Eyes and arms are made once at positive x and mirrored.
    /// </summary>
    public Shape Build() =>
        Group(
            Group(
                    Blob(0.8, random).Scale(1, 0.85, 1).At(y: 0.6),
                    Blob(0.58, random).At(y: 1.55),
                    Blob(0.42, random).At(y: 2.25)
                )
                .Paint(SnowColours.DriftShade, SnowColours.Snow),
            Lathe([(0.1, 0), (0, 0.45)], sides: 5).Turn(x: 90).At(0, 2.27, 0.36).Paint(SnowColours.Carrot),
            Ball(0.06, detail: 0).At(0.15, 2.4, 0.36).MirrorX().Paint(SnowColours.Coal),
            Ball(0.07, detail: 0).Row(3, y: 0.25).At(0, 1.55, 0.56).Paint(SnowColours.Coal),
            Cylinder(0.46, 0.2, sides: 12).At(y: 1.9).Paint(SnowColours.Scarf),
            Box(0.26, 0.6, 0.08).Turn(z: 8).At(0.22, 1.4, 0.45).Paint(SnowColours.Scarf),
            Group(Cylinder(0.42, 0.06, sides: 10), Cylinder(0.28, 0.5, sides: 10))
                .At(y: 2.55)
                .Paint(SnowColours.Coal),
            Rod(Point(0.5, 1.6, 0), Point(1.25, 2.1, 0.1), 0.05).MirrorX().Paint(palette.Bark)
        );
}
