using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The long strip of country that a map scrolls through, painted in tiles: one picture of the whole strip would be
/// larger than a texture may be at a large window's pixel size.
/// </summary>
internal static class MapStrip
{
    private const float TileWidth = 640;

    /// <summary>Neighbours overlap a little, so that no seam shows between them.</summary>
    private const float Overlap = 2;

    public static void Paint(UiRect strip, MapScenery scenery, float length)
    {
        int index = 0;
        for (float left = 0; left < length; left += TileWidth, index++)
        {
            float from = left - Overlap;
            float width = MathF.Min(TileWidth, length - left) + 2 * Overlap;
            var tile = strip.AddChild($"Land ({index})");
            (tile.AnchorMin, tile.AnchorMax) = (Vector2.Zero, Vector2.UnitY);
            (tile.ExtraSize, tile.Offset) = (new(width, 0), new(from + width / 2, 0));
            new Mural($"Land ({index})", (pen, half) => pen.At(-(from + half.X), 0, scenery.Draw))
                .PaintOn(tile)
                .BlocksPointer = false;
        }
    }

    /// <summary>Puts a rectangle of that size with its middle at a point of the strip.</summary>
    public static T Placed<T>(this T widget, Vector2 at, Vector2 size)
        where T : Component
    {
        var rect = widget.Object.Get<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new(0, 0.5f);
        rect.Pivot = new(0.5f);
        (rect.ExtraSize, rect.Offset) = (size, at);
        return widget;
    }
}
