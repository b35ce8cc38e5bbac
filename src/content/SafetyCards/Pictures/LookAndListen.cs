/*
 * Paints a card's picture on an 840 by 360 canvas, and the emblem that stands in for it;
 * SafetyCard takes both methods as callbacks. Draw works from back to front, because later shapes
 * cover earlier ones: sky, hills and meadow, then track, path and train, and last the ducks and
 * flowers. The horizon and rail heights place the distant scenery and the train, while the path
 * uses literal numbers that have to agree with them.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>A duck and her ducklings wait at a footpath crossing, and spot the train.</summary>
internal static class LookAndListen
{
    private const float Horizon = 128;
    private const float Rails = 160;

    public static void Draw(Pen pen)
    {
        Outdoors.Sky(pen, Horizon, Outdoors.DaySky);
        pen.At(318, 44, Outdoors.Sun, 0.72f);
        pen.Scatter(Outdoors.Cloud, (190, 50, 0.7f), (560, 50, 0.65f));
        pen.Scatter(Outdoors.Bird, (420, 38, 0.9f), (448, 26, 0.7f));
        Outdoors.Hills(pen, Horizon, Outdoors.DaySky.Bottom);
        Outdoors.Ground(pen, Horizon, Outdoors.Meadow);
        pen.Scatter(Outdoors.Fir, (262, 134, 0.5f), (288, 138, 0.62f), (500, 132, 0.42f), (524, 136, 0.55f));
        pen.At(400, 138, Outdoors.Cottage, 0.62f);
        pen.At(450, 140, Outdoors.BlossomTree, 0.5f);
        pen.At(30, 142, Outdoors.Tree, 1);

        Lineside.Track(pen, Rails);
        Footpath(pen);
        pen.At(748, Rails + 2, far => far.Mirrored(Train), 0.62f);
        Outdoors.Fence(pen, 4, 532, 210);
        Outdoors.Fence(pen, 668, 850, 210);
        pen.At(644, 222, Lineside.LitSignal, 0.56f);

        pen.At(150, 336, Ducks.Mother, 1.3f);
        pen.At(282, 338, last => Ducks.Duckling(last, Paints.Blue), 1.05f);
        pen.At(380, 346, Ducks.Listening, 1.25f);
        pen.At(492, 344, Ducks.Looking, 1.4f);
        pen.Scatter(Outdoors.Tuft, (24, 254, 1), (262, 244, 0.9f), (716, 280, 1.1f), (812, 250, 1));
        pen.Scatter(Outdoors.Daisy, (700, 346, 1.3f), (766, 322, 1.1f), (808, 352, 1.5f), (44, 296, 1));
        pen.Scatter(Outdoors.Poppy, (738, 354, 1.4f), (794, 312, 1));
    }

    public static void DrawEmblem(Pen pen) => pen.At(50, 50, Ducks.StopSign, 1.2f);

    /// <summary>
    /// The literals follow the two constants: the far stretch ends at 128, the horizon, and the
    /// timbers span 147 to 175, around the rails at 160. If a constant moves, they must move too.
    /// Sand, timbers and steel go down in that order, or the crossing would be buried.
    /// </summary>
    private static void Footpath(Pen pen)
    {
        var land = Outdoors.Land;
        pen.Shape(
            "M0 308Q300 300 470 296Q550 288 554 172H610Q650 290 626 330Q604 356 500 360H0Z",
            land.Sand.Lit()
        );
        pen.Shape("M562 148Q570 134 596 128H606Q592 136 602 148Z", land.Sand.Lit());
        pen.Shape("M558 147H606L616 175H548Z", land.Timber.Lit(), 1);
        pen.Line("M556 154H608M553 162H612", 3, Paints.Steel);
        pen.Line("M556 200H612", 6, Color.White);
    }

    /// <summary>
    /// The coach sits to the left of the engine here; Draw mirrors the whole train, so there it
    /// trails to the right.
    /// </summary>
    private static void Train(Pen pen)
    {
        pen.At(61, -142, RollingStock.Steam);
        pen.At(-RollingStock.Length, 0, coach => RollingStock.Coach(coach, Paints.Red, Paints.SkyInGlass));
        RollingStock.Engine(pen);
    }
}
