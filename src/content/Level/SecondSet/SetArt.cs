using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.SecondSet;

/// <summary>The pictures that only the second panel set uses.</summary>
internal static class SetArt
{
    /// <summary>Nothing to see: for what a panel's fade reaches but is only there to take taps.</summary>
    public static readonly Sprite Unseen = Pen.Sprite("Unseen", 4, 4, _ => { });

    /// <summary>Gold sparks flung out from a star.</summary>
    public static readonly Sprite Firework = Pen.Sprite("Firework", 160, 160, pen =>
    {
        for (int i = 0; i < 12; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 6f);
            float reach = i % 2 == 0 ? 70 : 54;
            var (x, y) = (80 + sin * reach, 80 - cos * reach);
            pen.Shape(Paths.Star(x, y, 4, 11, 4.5f), i % 3 == 0 ? Tone.White.Light : Tone.Amber.Light);
            pen.Line(
                $"M{80 + sin * 30:F1} {80 - cos * 30:F1}L{80 + sin * (reach - 14):F1} {80 - cos * (reach - 14):F1}",
                4,
                Tone.Amber.Face with
                {
                    A = 0.7f,
                }
            );
        }
    });

    /// <summary>What a timer bar shows, over a frame of its own that is kept all but unseen.</summary>
    public static readonly Sprite TimerBar = Pen.Sprite(
        "TimerBar",
        64,
        40,
        pen =>
        {
            pen.Box(0, 0, 64, 40, 20, Tone.Amber.Side);
            pen.Box(0, 0, 64, 34, 17, Tone.Amber.Gloss);
            pen.Box(12, 5, 40, 7, 3.5f, Wash.Shine(0.55f));
        },
        new(20)
    );
}
