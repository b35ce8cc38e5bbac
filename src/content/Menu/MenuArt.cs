using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Menu;

internal static class MenuArt
{
    /// <summary>The game's name, with room for the crossing sign above it and the shadows below.</summary>
    public static readonly Sprite Logo = Pen.Sprite("MenuLogo", 1000, 330, pen =>
        pen.At(500, 212, UiKit.Logo.Draw)
    );
}
