using Ferrovane.Content.Models;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

/// <summary>A duck and her ducklings wait at a footpath crossing, and spot the train.</summary>
internal static class LookAndListen
{
    private const float Horizon = 165;
    private const float Rails = 198;

    public static void Draw(Pen pen)
    {
        Outdoors.Sky(pen, Horizon, Outdoors.DaySky);
        pen.At(330, 62, Outdoors.Sun, 0.85f);
        pen.Scatter(Outdoors.Cloud, (190, 70, 0.75f), (470, 84, 0.6f));
        pen.Scatter(Outdoors.Bird, (420, 38, 0.9f), (448, 26, 0.7f));
        Outdoors.Hills(pen, Horizon, Outdoors.DaySky.Bottom);
        Outdoors.Ground(pen, Horizon, Outdoors.Meadow);
        pen.Scatter(Outdoors.Fir, (262, 170, 0.5f), (288, 174, 0.62f), (500, 168, 0.42f), (524, 172, 0.55f));
        pen.At(400, 174, Outdoors.Cottage, 0.62f);
        pen.At(450, 176, Outdoors.BlossomTree, 0.5f);
        pen.At(36, 180, Outdoors.Tree, 1.15f);

        Lineside.Track(pen, Rails);
        Footpath(pen);
        pen.At(772, Rails + 2, far => far.Mirrored(Train), 0.66f);
        Outdoors.Fence(pen, 4, 510, 250);
        Outdoors.Fence(pen, 690, 840, 250);
        pen.At(648, 262, Lineside.QuietSignal, 0.6f);

        pen.At(150, 336, Ducks.Mother, 1.3f);
        pen.At(282, 338, last => Ducks.Duckling(last, Paints.Blue), 1.05f);
        pen.At(384, 340, Ducks.Listening, 1.35f);
        pen.At(496, 338, Ducks.Looking, 1.45f);
        pen.Scatter(Outdoors.Tuft, (24, 284, 1), (250, 274, 0.9f), (716, 300, 1.1f), (812, 280, 1));
        pen.Scatter(Outdoors.Daisy, (700, 346, 1.3f), (766, 322, 1.1f), (808, 352, 1.5f), (44, 296, 1));
        pen.Scatter(Outdoors.Poppy, (738, 354, 1.4f), (794, 312, 1));
    }

    public static void DrawEmblem(Pen pen) => pen.At(50, 50, Ducks.StopSign, 1.2f);

    private static void Footpath(Pen pen)
    {
        var land = Outdoors.Land;
        pen.Shape("M0 308Q300 300 480 296Q540 290 552 210H612Q650 300 626 330Q604 356 500 360H0Z", land.Sand.Lit());
        pen.Shape("M560 186L574 165H590L606 186Z", land.Sand.Lit());
        pen.Shape("M556 185H610L618 213H546Z", land.Timber.Lit(), 1);
        pen.Line("M553 192H612M550 201H615", 3, Paints.Steel);
        pen.Line("M542 262H624", 6, Color.White);
    }

    private static void Train(Pen pen)
    {
        pen.At(61, -142, RollingStock.Steam);
        pen.At(-RollingStock.Length, 0, coach => RollingStock.Coach(coach, Paints.Red, Paints.SkyInGlass));
        RollingStock.Engine(pen);
    }
}
