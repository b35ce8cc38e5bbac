using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Menu;

/// <summary>A flag for each language the game speaks, named after its language, as the language button wants.</summary>
internal static class Flags
{
    public const float Width = 66;
    public const float Height = 44;
    private const float Rounding = 7;

    private static readonly Color Red = Color.Hex(0xD52B2F);
    private static readonly Color Blue = Color.Hex(0x1F4FA8);
    private static readonly Color White = Color.Hex(0xFBFBF8);

    public static readonly Sprite English = Flag(nameof(Languages.Language.English), pen =>
    {
        pen.Box(0, 0, Width, Height, 0, Color.Hex(0x1E3C84));
        string diagonals = $"M0 0L{Width} {Height}M{Width} 0L0 {Height}";
        pen.Line(diagonals, 9, White);
        pen.Line(diagonals, 3.5f, Red);
        string cross = $"M{Width / 2} 0V{Height}M0 {Height / 2}H{Width}";
        pen.Line(cross, 14, White);
        pen.Line(cross, 8, Red);
    });

    public static readonly Sprite Russian = Flag(nameof(Languages.Language.Russian), pen =>
    {
        pen.Box(0, 0, Width, Height / 3 + 1, 0, White);
        pen.Box(0, Height / 3, Width, Height / 3 + 1, 0, Blue);
        pen.Box(0, Height * 2 / 3, Width, Height / 3, 0, Red);
    });

    public static Sprite[] All => [English, Russian];

    /// <summary>Rounded, with a dark rim and a little shine, so that a white stripe still reads on a white card.</summary>
    private static Sprite Flag(string name, Action<Pen> draw) =>
        Pen.Sprite(name, Width + 4, Height + 4, pen =>
        {
            pen.Box(0, 0, Width + 4, Height + 4, Rounding + 2, Theme.Ink);
            pen.At(2, 2, inner => inner.Within(Paths.Box(0, 0, Width, Height, Rounding), draw));
            pen.Box(2, 2, Width, Height / 2, Rounding, Wash.Shine(0.14f));
        });
}
