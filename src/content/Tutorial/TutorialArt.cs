using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using static Ferrovane.Content.UiKit.Paths;

namespace Ferrovane.Content.Tutorial;

/// <summary>The spotlight's shapes and the pointing hand, drawn like the kit's icons.</summary>
internal static class TutorialArt
{
    /// <summary>A gloved hand whose forefinger points straight up, its tip at (28, 4) of the 64 grid.</summary>
    public static readonly Icon Finger = new("Finger")
    {
        Body =
            Box(22, 4, 12, 36, 6)
            + Box(33, 22, 10, 20, 5)
            + Box(42, 25, 10, 18, 5)
            + Box(18, 30, 36, 24, 10)
            + "M21 40L10 30Q5 27 6 33L15 49Z"
            + Box(22, 50, 28, 11, 3),
        Marks = "M25 51H47",
        Tone = Tone.White,
    };

    /// <summary>The fingertip, as a fraction of the sprite from its bottom left.</summary>
    public static readonly Vector2 FingerTip = new(28f / 64, 1 - 4f / 64);

    /// <summary>The side of the hole's sprite, which the hole fills.</summary>
    public const int DiscCanvas = 128;

    /// <summary>The side of the rim's sprite, on the disc's scale: room for all of the glow, which would show a flat edge where cut.</summary>
    public const int RimCanvas = 220;

    /// <summary>The hole's shape; only its outline matters.</summary>
    public static readonly Sprite Disc = Pen.Sprite("SpotlightDisc", DiscCanvas, DiscCanvas, pen =>
        pen.Disc(DiscCanvas / 2, DiscCanvas / 2, DiscCanvas / 2, Color.White)
    );

    /// <summary>A soft bright rim round the hole.</summary>
    public static readonly Sprite Rim = Pen.Sprite("SpotlightRim", RimCanvas, RimCanvas, pen =>
    {
        const int middle = RimCanvas / 2;
        pen.Line(Circle(middle, middle, 70), 14, Wash.Soft(Color.Hex(0xFFD54A, 0.55f), 6));
        pen.Line(Circle(middle, middle, 66), 4, Color.Hex(0xFFF3C4));
    });
}
