using Ferrovane.Engine.Graphics;

namespace Tovra;

public partial class WarningPanel
{
    public const string NoConnectionSprite = "Nointernet";

    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView)
            .SetImage(Resources.Find<Sprite>(NoConnectionSprite), isBlinking: true);
}
