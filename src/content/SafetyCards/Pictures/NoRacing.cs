/*
 * Paints the picture and emblem of another card, layered from the sky forward. The viaduct stands
 * on the distant ground with the train on its deck, and the foreground meadow, road, car and
 * tortoise are painted after it, so that they overlap its feet. Viaduct and Draw share the deck
 * height, which keeps the wheels on the rail.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>The express thunders over a viaduct, and a tortoise is glad to let it win.</summary>
internal static class NoRacing
{
    private const float Horizon = 262;
    private const float Deck = 188;

    public static void Draw(Pen pen)
    {
        var land = Outdoors.Land;
        Outdoors.Sky(pen, Horizon, Outdoors.DaySky);
        pen.At(764, 64, Outdoors.Sun);
        pen.Scatter(Outdoors.Cloud, (90, 46, 0.6f), (772, 160, 0.6f));
        Outdoors.Hills(pen, Horizon, Outdoors.DaySky.Bottom);
        Outdoors.Ground(pen, Horizon, land.Crop.Lit());
        pen.Scatter(Outdoors.Fir, (60, 268, 0.45f), (186, 268, 0.4f), (304, 268, 0.45f), (776, 268, 0.45f));
        Viaduct(pen);
        pen.At(556, Deck, Train, 0.9f);

        pen.Shape("M0 296Q200 276 420 292T840 284V360H0Z", Outdoors.Meadow);
        pen.Shape("M0 318Q160 304 300 318Q380 330 400 360H0Z", land.Sand.Lit());
        pen.At(170, 346, RoadVehicles.Car, 0.9f);
        pen.At(580, 344, Animals.Tortoise, 1.3f);
        pen.Scatter(Outdoors.Tuft, (352, 312, 1), (452, 322, 1.1f), (730, 318, 1), (30, 304, 0.9f));
        pen.Scatter(Outdoors.Poppy, (430, 350, 1.3f), (756, 350, 1.4f), (812, 326, 1.1f));
        pen.Scatter(Outdoors.Daisy, (398, 326, 1), (722, 354, 1.1f), (794, 356, 1.3f));
    }

    /// <summary>
    /// The origin, at 124, lies below the 100-unit emblem, whose circle clips whatever falls
    /// outside it.
    /// </summary>
    public static void DrawEmblem(Pen pen) => pen.At(24, 124, Animals.ChequeredFlag, 0.86f);

    private static void Viaduct(Pen pen)
    {
        var stone = Color.Blend(Outdoors.Land.Roof, Outdoors.Land.Sand, 0.55f);
        // Spans start at 0, 120 and so on up to 720, so seven of them fill the width of 840.
        for (float x = 0; x < SafetyCard.PictureWidth; x += 120)
        {
            pen.At(x, Deck, span =>
            {
                // Each span is 121 wide on a pitch of 120, and the overlap of one unit hides the
                // joints. Its feet end at 188 + 110 = 298, just low enough for the foreground
                // meadow to cover them.
                span.Shape("M0 8H121V110H105V68A45 42 0 0 0 15 68V110H0Z", stone.Lit());
                span.Line("M15 110V68A45 42 0 0 1 105 68V110", 4, stone.Darker(0.16f));
                span.Line("M4 26h12M100 24h14M110 36h8M-4 56h9M-6 80h10", 3.5f, stone.Darker(0.1f));
            });
        }
        // Painted after the spans, whose tops begin at 196, so that the parapet from 191 to 202
        // hides their upper edge.
        pen.Box(0, Deck + 3, SafetyCard.PictureWidth, 11, 0, Outdoors.Land.Wall);
        pen.Box(0, Deck + 14, SafetyCard.PictureWidth, 3, 0, Strokes.Shade);
        Lineside.Rail(pen, Deck);
    }

    /// <summary>
    /// The engine stands at the origin and the coaches one and two lengths to its left, so the
    /// speed lines at negative x stream out behind it.
    /// </summary>
    private static void Train(Pen pen)
    {
        pen.At(61, -136, RollingStock.Steam, 0.95f);
        pen.Line("M-540 -100h-40M-548 -74h-56M-540 -48h-30M-400 -138h90M-290 -146h60", 5, Wash.Shine(0.9f));
        pen.At(-RollingStock.Length * 2, 0, coach =>
            RollingStock.Coach(coach, Paints.Amber, Paints.SkyInGlass)
        );
        pen.At(-RollingStock.Length, 0, coach => RollingStock.Coach(coach, Paints.Red, Paints.SkyInGlass));
        RollingStock.Engine(pen);
    }
}
