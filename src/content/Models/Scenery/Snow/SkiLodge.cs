/*
 * Builds the lodge from one roof side, mirrored for the other, and one gable shape placed at both
 * ends. The roof's angle and length are worked out from Width and Ridge, measured from the ground,
 * while gables, glass and sun deck are raised by the 0.8 of the stone base. Chimney, sun deck and
 * ski rack are each built about their own origin and put in place by Build.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>
/// A big A-frame lodge at the foot of the slopes, about 13 by 15 metres: steep roofs down to the snow, a glazed
/// gable towards z over a sun deck with parasols, and a rack of skis by the door.
/// </summary>
public sealed class SkiLodge(Palette palette, RandomStream random)
{
    private const double Width = 13;
    private const double Length = 15;
    private const double Ridge = 11.5;
    private const double Deck = 5;

    public Shape Build()
    {
        double half = Width / 2;
        double pitch = double.RadiansToDegrees(Math.Atan2(Ridge, half));
        // The distance from the ridge to the ground at half the width, 13.2, plus 0.6 of overhang,
        // which runs the lower edge about 0.3 into the ground.
        double slope = Math.Sqrt(half * half + Ridge * Ridge) + 0.6;
        // Built flat from the ridge outwards along x, then turned down by the pitch of about 60.5
        // degrees and lifted. The turn has to come before the lift so that it pivots on the ridge.
        // The snow stops 0.5 short of the lower edge, so a strip of roof shows there.
        var side = Group(
                Box(slope, 0.35, Length + 1.4, bevel: 0.06)
                    .At(x: slope / 2)
                    .Paint(palette.Roof.Darker(0.15f)),
                Box(slope - 0.6, 0.5, Length + 1.1, bevel: 0.2)
                    .At(slope / 2 - 0.2, 0.3)
                    .Roughen(random, 0.06)
                    .Paint(SnowColours.DriftShade, SnowColours.Snow)
            )
            .Turn(z: -pitch)
            .At(y: Ridge + 0.2);
        // The tip is 0.8 below Ridge because the gable is later raised by the height of the base.
        var gable = ExtrudeFront([(-half + 0.4, 0), (half - 0.4, 0), (0, Ridge - 0.8)], 0.3);
        // The gable has no opening, so the glass is thicker and set 0.1 further forward to show in
        // front of it.
        var glass = ExtrudeFront([(-half + 1.6, 1), (half - 1.6, 1), (0, Ridge - 2.6)], 0.4).Glazed();
        var mullions = Many(5, i => Box(0.16, Ridge - 2.6, 0.5).At((i - 2) * 1.9, 1));
        return Group(
            Box(Width + 1, 0.8, Length + 1, bevel: 0.12).Paint(palette.Stone).Mottle(random, 0.05),
            gable.At(y: 0.8, z: -Length / 2).Paint(palette.Timber.Darker(0.15f)).Shade(0.2),
            gable.At(y: 0.8, z: Length / 2 - 0.3).Paint(palette.Timber).Shade(0.2),
            glass.At(y: 0.8, z: Length / 2 - 0.2),
            mullions.At(y: 0.8, z: Length / 2 - 0.1).Paint(palette.Timber.Darker(0.3f)),
            Box(Width - 2, 0.3, 0.6).At(0, 4.8, Length / 2 + 0.1).Paint(palette.Timber.Darker(0.3f)),
            side.MirrorX(),
            Chimney().At(2.6, Ridge - 3.2, -3),
            SunDeck().At(y: 0.8, z: Length / 2 + Deck / 2),
            SkiRack().At(-half - 1.4, 0, 3)
        );
    }

    private Shape Chimney() =>
        Group(
            Box(1.1, 3.6, 1.1).Paint(palette.Stone).Shade(),
            Box(1.3, 0.24, 1.3, bevel: 0.05).At(y: 3.6).Paint(palette.Stone.Darker(0.1f)),
            Blob(0.6, random, detail: 0).Scale(1, 0.4, 1).At(y: 3.86).Paint(SnowColours.Snow)
        );

    /// <summary>Planks out in front, with tables under striped parasols and a low rail.</summary>
    private Shape SunDeck()
    {
        var table = Group(
            Cylinder(0.6, 0.08, sides: 10).At(y: 0.75).Paint(Paints.Ivory),
            Cylinder(0.06, 2.4, sides: 5).Paint(Paints.Iron),
            Lathe([(1.5, 0), (0, 0.55)], sides: 8).At(y: 2.3)
        );
        var rail = Group(
                Box(Width + 1, 0.12, 0.12).At(y: 0.9),
                Box(0.12, 0.9, 0.12).Row(9, x: (Width + 1) / 8).At(x: -(Width + 1) / 2)
            )
            .Paint(palette.Timber.Darker(0.2f));
        // The planks lie below zero so that tables and rail stand at zero, level with the top of
        // the base.
        return Group(
            Box(Width + 1, 0.3, Deck, bevel: 0.06).At(y: -0.3).Paint(palette.Timber.Lighter(0.1f)),
            Many(3, i =>
                table
                    .Paint(SnowColours.Coats[(i * 2) % SnowColours.Coats.Length])
                    .At((i - 1) * 4, 0, (i % 2) * 0.8 - 0.2)
            ),
            rail.At(z: Deck / 2 - 0.1)
        );
    }

    private Shape SkiRack()
    {
        var ski = Box(0.1, 1.7, 0.05, bevel: 0.02).Turn(x: -8);
        return Group(
            Box(0.2, 1.1, 4, bevel: 0.04).At(y: 0.2).Paint(palette.Timber.Darker(0.2f)),
            Many(8, i =>
                ski.Paint(SnowColours.Coats[i % SnowColours.Coats.Length]).At(0.25, 0, (i - 3.5) * 0.45)
            )
        );
    }
}
