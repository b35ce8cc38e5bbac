/*
 * Puts a roof on two rows of posts over a bench, with a closed engine house along the back and a
 * stack rising through it. Build returns all that stands still, while Blade is centred on its own
 * axle so that it can spin and then be placed at BladeHub. Bench takes its z from BladeHub, which
 * keeps bench, log and blade in line. EngineHouse and Stack are modelled round their own origins
 * and moved into place by Build.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>
/// An open timber shed about 11 by 7 metres over a saw bench, with a boarded engine house at its back and a tall
/// stack. The saw's blade is a model of its own so that it can spin.
/// </summary>
public sealed class Sawmill(Palette palette, RandomStream random)
{
    private const double Length = 11;
    private const double Depth = 7;
    private const double Eaves = 3.6;
    private const double Ridge = Eaves + 2.2;

    /// <summary>The middle of the blade, which turns about x.</summary>
    public static readonly Vector3 BladeHub = new(0.6f, 1.35f, 0.4f);

    private static readonly Color Boards = Color.Hex(0x9A5A36);

    public Shape Build() =>
        Group(
            Box(Length + 0.6, 0.25, Depth + 0.6, bevel: 0.05).Paint(palette.Stone.Darker(0.1f)),
            Posts(),
            Roof(),
            EngineHouse().At(z: -Depth / 2 + 1.2),
            Bench(),
            Stack().At(Length / 2 - 1.2, 0, -Depth / 2 + 1)
        );

    /// <summary>A toothed circular blade in the plane of y and z.</summary>
    public static Shape Blade() =>
        Group(
                Cylinder(0.85, 0.05, sides: 16).Paint(Paints.Steel),
                Many(16, i => Box(0.12, 0.06, 0.12).Turn(y: 45).At(0.86).Turn(y: 22.5 * i))
                    .Paint(Paints.Steel.Darker(0.2f)),
                Cylinder(0.18, 0.09, sides: 8).At(y: -0.02).Paint(Paints.Iron)
            )
            .At(y: -0.025)
            .Turn(z: 90);

    private Shape Posts()
    {
        var post = Box(0.3, Eaves, 0.3).Paint(palette.Timber.Darker(0.15f));
        // Four posts from x -5.2 to 5.2 stand on the 0.25 slab and are mirrored to the back. Their
        // tops, at 3.85, end inside the roof's thickness, so a lower pitch could let them poke
        // through.
        return Many(4, i => post.At(-Length / 2 + 0.3 + i * (Length - 0.6) / 3, 0.25, Depth / 2 - 0.3))
            .MirrorZ();
    }

    private Shape Roof()
    {
        var line = Stroke(0.22, (-Depth / 2 - 0.6, Eaves - 0.2), (0, Ridge), (Depth / 2 + 0.6, Eaves - 0.2));
        return Group(
            ExtrudeSide(line, Length + 1).Paint(palette.Roof.Darker(0.2f), palette.Roof).Mottle(random, 0.04),
            ExtrudeSide([(-Depth / 2, Eaves), (Depth / 2, Eaves), (0, Ridge - 0.15)], Length - 0.2)
                .Paint(Boards.Darker(0.1f))
                .Shade(0.1)
        );
    }

    /// <summary>
    /// The wall's front lies at z 1.1, the battens' at 1.16, the door's at 1.18 and the window's at
    /// 1.2. That order matters, since battens at x -2.6 and 2.5 run behind the door and the window
    /// and would otherwise show across them.
    /// </summary>
    private Shape EngineHouse() =>
        Group(
            Box(Length - 0.6, Eaves + 0.2, 2.2).Paint(Boards).Shade(0.15).Mottle(random, 0.03),
            Many(6, i => Box(0.08, Eaves + 0.2, 0.08).At(-Length / 2 + 1.2 + i * 1.7, 0, 1.12))
                .Paint(Boards.Darker(0.2f)),
            Box(1.2, 2.2, 0.1).At(-2.5, 0.25, 1.13).Paint(Color.Hex(0x2C2624)),
            Box(1, 0.8, 0.14).At(2.5, 1.6, 1.13).Glazed()
        );

    private Shape Bench()
    {
        var bench = Box(7.5, 0.9, 1.1, bevel: 0.06).Paint(palette.Timber.Darker(0.25f));
        var log = LogCabin.Log(4.2, 0.38, palette.Bark, palette.Timber.Lighter(0.3f));
        // The bench top is at 1.15 and the log's underside at 1.17. The log ends at x 0.2, short
        // of the blade at 0.6, so the blade turns clear of it; the blade's lower part is sunk in
        // the bench.
        return Group(bench.At(0, 0.25, BladeHub.Z), log.At(-1.9, 1.55, BladeHub.Z));
    }

    /// <summary>
    /// The pipe starts at the ground inside the plinth and passes through the engine house and
    /// roof, ending 3 metres above Ridge. The collar overlaps its last 0.2 and hides the
    /// open-looking end.
    /// </summary>
    private Shape Stack() =>
        Group(
            Box(1.1, 1.2, 1.1, bevel: 0.05).Paint(palette.Stone),
            Cylinder(0.32, Ridge + 3, sides: 8).Paint(Paints.Iron),
            Cylinder(0.42, 0.3, sides: 8).At(y: Ridge + 2.8).Paint(Paints.Iron.Darker(0.2f))
        );
}
