/*
 * Paints the dusk picture and its emblem for a card. Ground, track and road are laid in daytime
 * colours and then tinted together by a translucent second coat of ground, so whatever must stay
 * bright, such as the train, signal and lamplight, has to be painted after that coat. Road and
 * Draw share the horizon and rail heights.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>At dusk a car waits behind the barrier while the evening train goes by.</summary>
internal static class RedLights
{
    private const float Horizon = 172;
    private const float Rails = 204;

    private static readonly Wash Dusk = new(Color.Hex(0x5560C4), Color.Hex(0xFFB98A));

    public static void Draw(Pen pen)
    {
        Outdoors.Sky(pen, Horizon - 40, Dusk);
        // The sky's gradient ends 40 above the horizon, and this band carries its last colour on
        // down to 174, two past the horizon, where hills and ground cover the join.
        pen.Box(0, Horizon - 40, SafetyCard.PictureWidth, 42, 0, Dusk.Bottom);
        pen.Scatter(
            Star,
            (36, 30, 1),
            (196, 22, 0.7f),
            (300, 46, 0.9f),
            (590, 20, 0.8f),
            (806, 34, 1),
            (660, 52, 0.6f)
        );
        // An arc of radius 24, closed by one of radius 20 that bends back inside it, leaves a
        // crescent.
        pen.At(112, 48, moon =>
            moon.Shape("M4 -24A24 24 0 1 0 23 8A20 20 0 0 1 4 -24Z", Paints.Lamplight, 1)
        );
        Outdoors.Hills(pen, Horizon, Color.Hex(0xB583B8));
        Outdoors.Ground(pen, Horizon, Outdoors.Meadow);
        Lineside.Track(pen, Rails);
        Road(pen);
        Outdoors.Ground(pen, Horizon, Dusk.Top with { A = 0.22f });
        pen.At(476, Rails + 2, Train, 0.86f);

        pen.At(56, 326, Outdoors.Tree, 1.05f);
        pen.At(566, 284, post => Lineside.Barrier(post, 390));
        pen.At(370, 353, RoadVehicles.CarFromBehind, 0.94f);
        pen.At(704, 346, Lineside.LitSignal, 1.55f);
        // The rays mirror each other about x = 704, the signal's own position, so they have to
        // move with it.
        pen.Line("M620 148l-16 -12M612 182h-20M788 148l16 -12M796 182h20", 5, Paints.Lamplight);
        pen.Scatter(Outdoors.Tuft, (118, 290, 1), (646, 320, 1.2f), (790, 276, 1), (20, 350, 1.2f));
        pen.Scatter(Outdoors.Daisy, (770, 346, 1.3f), (810, 326, 1.1f), (92, 352, 1.2f));
    }

    public static void DrawEmblem(Pen pen)
    {
        // The post goes first, so that the lamps cover its top.
        pen.Box(44, 50, 12, 50, 0, Color.White);
        pen.At(50, 48, lamps => Lineside.Lamps(lamps, isLit: true), 0.95f);
    }

    private static void Star(Pen pen) => pen.Shape(Paths.Star(0, 0, 4, 8, 2.4f), Paints.Lamplight);

    private static void Road(Pen pen)
    {
        var land = Outdoors.Land;
        // The kerb shows because it is wider than the asphalt laid over it: by 5 a side at the
        // horizon and 18 at the bottom edge.
        pen.Shape($"M310 {Horizon}H430L628 360H112Z", land.Kerb);
        pen.Shape($"M315 {Horizon}H425L610 360H130Z", land.Asphalt.Lit());
        pen.Shape("M286 191H454L482 219H258Z", land.Timber.Lit());
        // The timbers have just covered the track's rails, so both are drawn again on top.
        Lineside.Rail(pen, Rails - 6);
        Lineside.Rail(pen, Rails + 2);
        pen.Shape("M186 308H554L565 319H175Z", Paints.Ivory);
    }

    private static void Train(Pen pen)
    {
        pen.At(61, -142, RollingStock.Steam, 0.9f);
        Color[] paints = [Paints.Red, Outdoors.Land.Shutters, Paints.Red];
        // The callback shares i with the loop, so it must run before At returns; run later, it
        // would read paints[3], past the end.
        for (int i = 0; i < paints.Length; i++)
            pen.At(-RollingStock.Length * (i + 1), 0, coach =>
                RollingStock.Coach(coach, paints[i], Paints.Yellow)
            );
        RollingStock.Engine(pen);
    }
}
