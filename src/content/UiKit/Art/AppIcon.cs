using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.UiKit;

/// <summary>
/// The game's icon: the crossing sign over a lowered barrier on a tile of sky and grass. It must still read at
/// 16 pixels, so it keeps to a few large shapes.
/// </summary>
public static class AppIcon
{
    public const float Side = 512;

    private const float Inset = 20;
    private const float Corner = 104;
    private const float Horizon = 356;

    public static readonly Sprite Sprite = Pen.Sprite("AppIcon", Side, Side, Draw);

    private static void Draw(Pen pen)
    {
        const float Tile = Side - 2 * Inset;
        pen.Box(Inset, Inset + 8, Tile, Tile, Corner, Wash.Soft(Theme.Shadow, 8));
        pen.Box(Inset, Inset, Tile, Tile, Corner, Theme.Ink);
        pen.Within(Paths.Box(Inset + 12, Inset + 12, Tile - 24, Tile - 24, Corner - 12), inside =>
        {
            inside.Box(0, 0, Side, Horizon, 0, Tone.Blue.Gloss);
            inside.Box(0, Horizon, Side, Side - Horizon, 0, new Wash(Tone.Green.Light, Tone.Green.Side));
            inside.Box(0, Horizon, Side, 10, 0, Tone.Green.Edge with { A = 0.35f });
        });
        pen.At(256, 156, Logo.CrossingSign, scale: 1.85f);
        pen.At(70, 300, arm => Surfaces.DrawBoom(arm, 290), scale: 1.3f);
        pen.Disc(70, 320, 30, Theme.Ink);
        pen.Disc(70, 320, 22, Tone.Red.Gloss);
        Surfaces.Rivet(pen, 70, 319, 9);
    }
}
