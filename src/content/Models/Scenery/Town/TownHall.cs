/*
 * Builds a town hall around the origin: a main block with roof and windows, a portico and steps
 * before it, and a tower rising through its middle. Build leaves out the moving pieces, which Hand
 * and Flag model around their own origins, to be placed at ClockCentre and FlagFoot. Those two
 * points hold fixed heights, while TowerBody works from its own top of 17.6, so a change to the
 * tower's height has to be carried over to them. StationHouse uses Hand too, for its own clock.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>
/// A town hall of two storeys with a portico and a clock tower, its front towards z. The hands and the flag are
/// apart, so that they can move.
/// </summary>
public sealed class TownHall(Palette palette, RandomStream random)
{
    private const double Width = 16;
    private const double Depth = 9;
    /// <summary>
    /// This is the height of the main block, not of its top: the block stands on a plinth of 0.6,
    /// so its walls end at 8.6 and the roof starts at 8.85, above the cornice.
    /// </summary>
    private const double Eaves = 8;
    private const double Tower = 4.2;

    /// <summary>The middle of the clock face, on its front.</summary>
    public static readonly Vector3 ClockCentre = new(0, 14.6f, (float)(Tower / 2 + 0.12));

    /// <summary>The foot of the flag on the tower's pole.</summary>
    public static readonly Vector3 FlagFoot = new(0, 23.4f, 0);

    private readonly TownParts parts = new(palette, random);

    private static readonly Color Walls = Color.Hex(0xF0DFC0);

    public Shape Build() =>
        Group(
            Box(Width + 0.6, 0.6, Depth + 0.6, bevel: 0.08).Paint(palette.Stone),
            Box(Width, Eaves, Depth).At(y: 0.6).Paint(Walls).Shade(0.12),
            Box(Width + 0.4, 0.45, Depth + 0.4, bevel: 0.1).At(y: Eaves + 0.4).Paint(Paints.Ivory),
            Box(Width, 0.2, 0.2).At(0, 4.4, Depth / 2).Paint(Paints.Ivory),
            parts.Roof(Width, Depth, 28).At(y: Eaves + 0.85),
            Windows(),
            Portico().At(z: Depth / 2),
            TowerBody(),
            Steps().At(z: Depth / 2 + 2.6)
        );

    /// <summary>A minute hand, or a shorter, broader hour hand, pointing up from the origin along its face.</summary>
    public static Shape Hand(double length, double width) =>
        Group(
                Box(width, length, 0.06).At(y: -0.15),
                Lathe([(width, 0), (0, width * 1.6)], sides: 4).Turn(y: 45).At(y: length - 0.16)
            )
            .Paint(TownPaints.Ironwork);

    /// <summary>A pennant that flies towards x from its pole.</summary>
    public static Shape Flag() =>
        Group(
            Box(2.2, 1.3, 0.06).At(1.1, -1.3).Paint(Paints.Red),
            Box(2.2, 0.3, 0.07).At(1.1, -0.8).Paint(Paints.Ivory)
        );

    private Shape Windows()
    {
        // The index gives both side and distance: 0 to 2 go left and 3 to 5 right, at 3.1, 5.3 and
        // 7.5 from the middle, which stays free for the door. Each step adds a window on both
        // storeys.
        var row = Many(6, i =>
        {
            double x = (i < 3 ? -1 : 1) * (3.1 + (i % 3) * 2.2);
            return parts.Window(1, 1.6).At(x, 1.6, Depth / 2) + parts.Window(1, 1.6).At(x, 5.4, Depth / 2);
        });
        return row
            + Many(3, i =>
                    parts
                        .Window(1, 1.6)
                        .At(0, 1.6 + (i == 0 ? 0 : 3.8), 0)
                        .Turn(y: 90)
                        .At(Width / 2, 0, (i - 1) * 2.6)
                )
                .MirrorX();
    }

    private Shape Portico()
    {
        var column = Lathe([(0.42, 0), (0.34, 0.35), (0.3, 6.2), (0.4, 6.5)], sides: 10).Paint(Paints.Ivory);
        // Here z = 0 is the front wall, as Build moves the whole portico out by half the depth.
        // The columns end at 0.6 + 6.5 = 7.1, where the beam starts, and the beam ends at 7.7,
        // where the gable starts. The door is scaled before it is moved, so its foot stays at the
        // height given.
        return Group(
            Many(4, i => column.At(-2.4 + 1.6 * i, 0.6, 1.8)),
            Box(6.4, 0.6, 2.6).At(0, 7.1, 1.2).Paint(Paints.Ivory),
            ExtrudeFront([(-3.5, 0), (3.5, 0), (0, 1.7)], 2.8).At(0, 7.7, 1.2).Paint(Walls.Lighter(0.3f)),
            parts.Door(TownPaints.Awnings[1]).Scale(1.3).At(0, 0.6, 0.02)
        );
    }

    private Shape TowerBody()
    {
        double top = 17.6;
        var face = Group(
            Cylinder(1.45, 0.16, sides: 16).Turn(x: 90).At(z: 0.02).Paint(TownPaints.Gilt),
            Cylinder(1.3, 0.2, sides: 16).Turn(x: 90).At(z: 0.04).Paint(Paints.Ivory),
            Many(12, i => Box(0.1, 0.26, 0.06).At(y: 1.05).Turn(z: 30 * i))
                .At(z: 0.14)
                .Paint(TownPaints.Ironwork)
        );
        // The walls start at 8, inside the main block, so that no gap opens where the tower passes
        // through the roof. One face serves three sides: it is turned about the tower's axis first
        // and then moved out to the wall. The stages above overlap or touch: the drum ends at
        // 20.6, where the dome starts, and the pole starts at 23, just inside the dome's tip at
        // 23.2.
        return Group(
            Box(Tower, top - Eaves, Tower).At(y: Eaves).Paint(Walls).Shade(0.1),
            Box(Tower + 0.4, 0.4, Tower + 0.4, bevel: 0.08).At(y: top).Paint(Paints.Ivory),
            Box(Tower + 0.3, 0.3, Tower + 0.3).At(y: 12.6).Paint(Paints.Ivory),
            face.At(ClockCentre with { Z = (float)(Tower / 2) }),
            face.Turn(y: 90).At(Tower / 2, ClockCentre.Y, 0),
            face.Turn(y: -90).At(-Tower / 2, ClockCentre.Y, 0),
            Lathe([(1.6, 0), (1.5, 0.2), (1.5, 2.4), (1.7, 2.6)], sides: 8)
                .At(y: top + 0.4)
                .Paint(Paints.Ivory),
            Lathe([(1.9, 0), (1.5, 1.2), (0.6, 2.3), (0, 2.6)], sides: 8)
                .At(y: top + 3)
                .Paint(TownPaints.Copper),
            Cylinder(0.06, 2.6, sides: 4).At(y: top + 5.4).Paint(TownPaints.Ironwork),
            Ball(0.14, detail: 0).At(y: top + 8).Paint(TownPaints.Gilt)
        );
    }

    /// <summary>
    /// Each step is narrower, shallower and 0.2 higher than the one below, so the third ends at
    /// 0.6, level with the top of the plinth.
    /// </summary>
    private Shape Steps() =>
        Many(3, i => Box(7.6 - i * 0.4, 0.2, 1.2 - i * 0.35).At(y: i * 0.2, z: -i * 0.1))
            .Paint(palette.Stone);
}
