/*
 * Builds a depot from parts modelled about their own origins, which Build then lifts onto a
 * platform 0.45 high. Wall fittings are centred on the wall faces at Depth / 2 and Length / 2, so
 * half of each is buried and the rest stands out. The random stream is read only for the mottling
 * of the planks. Colours come partly from the palette and partly from the fixed desert paints.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A clapboard depot of the old line, about 10 by 5 m, on a plank platform with an awning along its front,
/// which faces z and the track.
/// </summary>
public sealed class OldStation(Palette palette, RandomStream random)
{
    private const double Length = 9.6;
    private const double Depth = 4.6;
    /// <summary>
    /// Measured from the platform's top, so the walls end at 3.55 above the ground.
    /// </summary>
    private const double Eaves = 3.1;

    /// <summary>
    /// The literal 0.45 is the platform's height and recurs in each lift, so the two must change
    /// together. Windows are given from the ground instead: 1.6 is 1.15 above the platform.
    /// </summary>
    public Shape Build() =>
        Group(
            Platform(),
            Walls().At(y: 0.45),
            Roof().At(y: 0.45 + Eaves),
            Awning().At(y: 0.45),
            Bay().At(1.2, 0.45, Depth / 2),
            Door().At(-2.4, 0.45, Depth / 2),
            Window().At(3.6, 1.6, Depth / 2),
            Window().At(-3.9, 1.6, Depth / 2),
            Window().Turn(y: 90).At(Length / 2, 1.6, 0).MirrorX(),
            NameBoard().At(0, 0.45 + Eaves + 0.95, Depth / 2 + 0.4),
            Chimney().At(-2.6, 0.45 + Eaves, -0.6),
            Bench().At(-0.8, 0.45, Depth / 2 + 1.6),
            Cart().Turn(y: 20).At(4.6, 0.45, Depth / 2 + 2.3)
        );

    /// <summary>
    /// Planks 0.24 wide at a pitch of 0.25 leave gaps of 0.01, and the first centre lies 0.25 in
    /// front of the wall.
    /// </summary>
    private Shape Platform() =>
        Group(
            Box(Length + 5, 0.45, Depth + 4.2, bevel: 0.05).At(z: 1.1).Paint(palette.Stone.Lighter(0.2f)),
            Many(16, i => Box(Length + 4.8, 0.06, 0.24).At(y: 0.45, z: Depth / 2 + 0.25 + 0.25 * i))
                .Paint(palette.Timber.Darker(0.12f))
                .Mottle(random, 0.05)
        );

    /// <summary>
    /// Nine strips centred on 1.66 run from 0.3 to 3.02, just under the 3.1 eaves; these numbers
    /// are literal and do not follow Eaves. The strips stand out 0.04 from the wall and the corner
    /// posts 0.1, so the posts cover the strips' ends.
    /// </summary>
    private Shape Walls() =>
        Group(
            Box(Length, Eaves, Depth).Paint(palette.Wall).Shade(0.15),
            Box(Length + 0.08, 0.06, Depth + 0.08)
                .Row(9, y: 0.34)
                .At(y: 1.66)
                .Paint(palette.Wall.Darker(0.1f)),
            Box(0.2, Eaves, 0.2).At(Length / 2, 0, Depth / 2).MirrorX().MirrorZ().Paint(DesertPaints.Rust)
        );

    /// <summary>
    /// The triangle's base lies 0.2 below the eaves and 0.5 beyond the walls, so the roof encloses
    /// the wall tops. Its slope is 2.1 / 2.8 = 0.75, which other parts on the roof have to clear.
    /// </summary>
    private Shape Roof() =>
        Group(
                ExtrudeSide([(-Depth / 2 - 0.5, -0.2), (Depth / 2 + 0.5, -0.2), (0, 1.9)], Length + 0.9),
                Box(Length + 1, 0.2, 0.3).At(y: 1.8)
            )
            .Paint(DesertPaints.Rust.Darker(0.1f))
            .Shade(0.2);

    /// <summary>A lean-to roof on posts over the platform.</summary>
    private Shape Awning() =>
        Group(
            Box(Length + 2, 0.14, 2.8)
                .Turn(x: 12)
                .At(0, Eaves - 0.15, Depth / 2 + 1.35)
                .Paint(DesertPaints.Rust),
            Box(0.16, Eaves - 0.6, 0.16)
                .Row(5, x: (Length + 1.4) / 4)
                .At(0, 0, Depth / 2 + 2.55)
                .Paint(palette.Wall)
        );

    /// <summary>
    /// Centred on the wall's face, the bay juts out 0.4, and its glass passes through the whole
    /// block to show 0.03 in front.
    /// </summary>
    private Shape Bay() =>
        Group(
            Box(2.2, 2.3, 0.8).Paint(palette.Wall).Shade(0.15),
            Box(1.8, 1.1, 0.86).At(y: 0.9).Glazed(),
            Box(2.4, 0.15, 1).At(y: 2.3).Paint(DesertPaints.Rust)
        );

    private Shape Door() =>
        Group(Box(1.2, 2.3, 0.1).Paint(palette.Shutters), Box(0.7, 0.8, 0.14).At(y: 1.25).Glazed());

    /// <summary>
    /// The frame reaches 1.1 / 2 = 0.55 from the centre, and a shutter 0.4 wide at 0.75 begins
    /// exactly there.
    /// </summary>
    private Shape Window() =>
        Group(
            Box(1.1, 1.3, 0.1).Paint(Paints.Ivory),
            Box(0.9, 1.1, 0.14).At(y: 0.1).Glazed(),
            Box(0.4, 1.3, 0.12).At(0.75).MirrorX().Paint(palette.Shutters)
        );

    /// <summary>
    /// The two rails are spread about their shifted centre, at -0.055 and 0.795, and so run along
    /// the lower and upper edges of the 0.8 board.
    /// </summary>
    private static Shape NameBoard() =>
        Group(
            Box(4.2, 0.8, 0.12).Paint(Paints.Ivory),
            Box(4.4, 0.1, 0.16).At(y: -0.05).Row(2, y: 0.85).At(y: 0.42).Paint(Paints.Iron),
            Box(3.2, 0.22, 0.14).At(y: 0.29).Paint(Paints.Iron)
        );

    /// <summary>
    /// It starts at eaves level inside the roof. At its place, z = -0.6, the slope is at 1.9 - 0.45
    /// = 1.45, so a height of 1.8 leaves only 0.35 showing above it.
    /// </summary>
    private Shape Chimney() =>
        Box(0.6, 1.8, 0.6).Paint(palette.Soil).Shade() + Box(0.75, 0.15, 0.75).At(y: 1.8).Paint(Paints.Iron);

    /// <summary>
    /// The supports end at 0.45 where the seat begins, and the back starts at the seat's top, 0.55.
    /// </summary>
    private Shape Bench() =>
        Group(
                Box(1.8, 0.1, 0.5).At(y: 0.45),
                Box(1.8, 0.45, 0.08).At(y: 0.55, z: -0.22),
                Box(0.1, 0.45, 0.45).At(0.8).MirrorX()
            )
            .Paint(palette.Timber.Darker(0.2f));

    /// <summary>A baggage cart with a trunk and a crate on it.</summary>
    private Shape Cart() =>
        Group(
            Box(2, 0.12, 1).At(y: 0.45).Paint(palette.Timber),
            Cylinder(0.3, 0.08, sides: 8)
                .Turn(x: 90)
                .At(0.7, 0.3, 0.52)
                .MirrorX()
                .MirrorZ()
                .Paint(Paints.Iron),
            Box(0.9, 0.55, 0.7, bevel: 0.05).At(-0.4, 0.57).Paint(DesertPaints.Chili.Darker(0.2f)),
            Box(0.7, 0.7, 0.7, bevel: 0.03).At(0.5, 0.57).Paint(palette.Timber.Darker(0.3f))
        );
}
