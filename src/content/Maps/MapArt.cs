using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Maps;

/// <summary>The pictures that only the maps use.</summary>
internal static class MapArt
{
    /// <summary>A gloved hand pointing up and to the left; its fingertip is the sprite's top left corner.</summary>
    public static readonly Sprite Finger = Pen.Sprite("Finger", 96, 110, pen =>
    {
        const string Hand =
            "M10 8Q14 2 20 6L46 40Q50 30 58 34Q62 28 70 33Q75 28 82 34L90 58Q95 80 80 96L62 106Q46 110 38 96"
            + "L24 70Q18 60 26 56Q32 54 38 62L40 64L8 18Q5 12 10 8Z";
        pen.At(6, 6, shadow => shadow.Shape(Hand, Wash.Soft(Theme.Shadow, 4)));
        pen.Shape(Hand, Theme.Ink, 3.5f);
        pen.Shape(Hand, new(Color.White, Tone.White.Side));
        pen.Line("M46 40L54 52M58 34L64 48M70 33L74 46", 3, Tone.White.Side.Darker(0.2f));
        pen.Box(52, 88, 34, 16, 6, Tone.Blue.Face);
    });

    public static readonly Sprite DimStar = Icons.Star.In(Tone.Grey);
}
