using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.Hud;

/// <summary>The pictures that only the level's HUD uses; the rest comes from the kit.</summary>
internal static class HudArt
{
    /// <summary>The star timer's bar: blue, so that its gold stars stand out and it is not taken for the counter.</summary>
    public static readonly Sprite TimeBar = Pen.Sprite(
        "TimeBar",
        80,
        64,
        pen =>
        {
            pen.Box(0, 0, 80, 64, 32, Tone.Blue.Side);
            pen.Box(0, 0, 80, 56, 28, Tone.Blue.Gloss);
            pen.Box(18, 8, 44, 10, 5, Wash.Shine(0.55f));
        },
        new(32, 31.5f)
    );

    /// <summary>Where a star or a life was: the same outline, in grey.</summary>
    public static Sprite Slot(Icon icon) => icon.In(Tone.Grey);

    /// <summary>A red glow along the screen's edges that leaves the middle clear.</summary>
    public static readonly Sprite Vignette = Pen.Sprite(
        "Vignette",
        128,
        128,
        pen =>
        {
            var red = Color.Hex(0xE5261C);
            pen.Line(Paths.Box(-30, -30, 188, 188, 48), 110, Wash.Soft(red with { A = 0.8f }, 24));
            pen.Line(Paths.Box(-6, -6, 140, 140, 24), 30, Wash.Soft(red, 10));
        },
        new(63)
    );
}
