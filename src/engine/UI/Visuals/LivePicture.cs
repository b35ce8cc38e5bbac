using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

/// <summary>
/// Shows a texture whose pixels keep changing, which a <see cref="Picture"/> would have to rasterise anew each
/// time. The texture covers the rectangle undistorted; what sticks out is cut off evenly.
/// </summary>
public sealed class LivePicture(Texture texture) : Visual
{
    internal void Paint(UiDrawList list, Matrix3x2 toScreen, Color shade)
    {
        var area = Rect.Area;
        var zoom = area.Size / new Vector2(texture.Width, texture.Height);
        var shownShare = zoom / MathF.Max(zoom.X, zoom.Y);
        list.AddConvex(
            texture,
            [Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f)]
        );

        UiVertex Corner(float x, float y) =>
            new(
                toScreen.Apply(area.Centre + area.Size * new Vector2(x, y)),
                new Vector2(0.5f) + shownShare * new Vector2(x, -y),
                shade.Premultiplied()
            );
    }
}
