/*
 * Assembles the boathouse from parts that share one set of measurements, with x across the
 * building, z along it and the origin midway along its length. Build places the parts directly in
 * that space, except for the doorway, which is modelled at z 0 and moved to the front wall. Walls
 * works in heights above the floor and lifts its result at the end, whereas Roof and Doorway
 * already include Floor in theirs. The random stream serves only to mottle the boards.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>
/// A boarded boathouse about 5 by 8 metres on piles, its open doors towards z, meant to stand with its front half
/// over the water.
/// </summary>
public sealed class Boathouse(Palette palette, RandomStream random)
{
    private const double Width = 5;
    private const double Length = 8;
    private const double Floor = 0.5;
    /// <summary>
    /// Heights stack up from Floor, giving eaves at 3.1 and a ridge at 5, so raising Floor lifts
    /// walls, roof and doorway together.
    /// </summary>
    private const double Eaves = Floor + 2.6;
    private const double Ridge = Eaves + 1.9;

    private static readonly Color Boards = Color.Hex(0x8E4B32);

    public Shape Build() =>
        Group(
            Piles(),
            Box(Width + 0.4, 0.2, Length + 0.4).At(y: Floor - 0.2).Paint(palette.Timber.Darker(0.2f)),
            Walls(),
            Roof(),
            Doorway().At(z: Length / 2),
            Box(0.9, 0.7, 0.1).At(0, Eaves + 0.3, Length / 2 + 0.02).Paint(Paints.Ivory),
            Box(0.7, 0.5, 0.14).At(0, Eaves + 0.4, Length / 2 + 0.02).Glazed()
        );

    private Shape Piles() =>
        Many(3, i => Cylinder(0.14, Floor, sides: 6).At(Width / 2, -0.4, (i - 1) * Length / 2.4))
            .MirrorX()
            .Paint(palette.Bark.Darker(0.2f));

    private Shape Walls()
    {
        // Floor is subtracted from the upper corners because the whole group is raised by Floor
        // below; leaving it in would count it twice.
        Corner[] gable =
        [
            (-Width / 2, 0),
            (Width / 2, 0),
            (Width / 2, Eaves - Floor),
            (0, Ridge - Floor),
            (-Width / 2, Eaves - Floor),
        ];
        var battens = Box(0.08, Eaves - Floor, 0.07).Paint(Boards.Darker(0.15f));
        // Ten battens, centred by the (count - 1) / 2 term: offsets run from -4.5 to 4.5 steps of
        // 0.8, that is from z -3.6 to 3.6.
        int count = (int)(Length / 0.8);
        return Group(
                ExtrudeFront(gable, Length).Paint(Boards).Shade(0.15).Mottle(random, 0.03),
                Many(count, i => battens.At(Width / 2 + 0.02, 0, (i - (count - 1) / 2.0) * 0.8)).MirrorX()
            )
            .At(y: Floor);
    }

    private Shape Roof()
    {
        // The ends reach 0.5 past the walls and drop 0.3 below the eaves, which nearly continues
        // the gable's slope, so the roof clears the wall tops by about 0.08. A new pitch needs new
        // end heights.
        var line = Stroke(
            0.2,
            (-Width / 2 - 0.5, Eaves - 0.3),
            (0, Ridge + 0.1),
            (Width / 2 + 0.5, Eaves - 0.3)
        );
        return Group(
            ExtrudeFront(line, Length + 0.8).Paint(palette.Roof.Darker(0.15f), palette.Roof),
            Box(0.3, 0.16, Length + 0.9, bevel: 0.04).At(y: Ridge + 0.1).Paint(palette.Roof.Darker(0.35f))
        );
    }

    /// <summary>Doors folded back from a dark opening, with a white trim.</summary>
    private static Shape Doorway()
    {
        // The gable behind is solid: the opening is a dark slab whose face stands 0.05 in front of
        // it.
        var opening = Box(3.2, 2.2, 0.1).At(y: Floor).Paint(Color.Hex(0x2C2624));
        var leaf =
            Box(1.6, 2.2, 0.1).Paint(Boards.Darker(0.08f))
            + Box(1.6, 0.12, 0.14).At(y: 1.05).Paint(Paints.Ivory);
        // The leaf is first shifted by half its width so that its hinge edge lies on the turning
        // axis, then swung, then moved to the jamb at 1.6, half the opening's width. Any other
        // order would part it from the jamb.
        return Group(
            opening,
            leaf.At(0.8).Turn(y: -100).At(1.6, Floor, 0.05).MirrorX(),
            Box(3.5, 0.18, 0.16).At(y: Floor + 2.2).Paint(Paints.Ivory)
        );
    }
}
