using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.UiKit;

/// <summary>A picture that is drawn anew for the shape it has to fill, so that no window stretches or crops it.</summary>
/// <param name="draw">Is given half the size, and a pen whose origin is in the middle.</param>
public sealed class Mural(string name, Action<Pen, Vector2> draw)
{
    private Sprite? latest;

    /// <summary>Makes the rectangle show it.</summary>
    public Picture PaintOn(UiRect rect)
    {
        var picture = rect.Object.Add<Picture>();
        rect.Object.Add(new Fitter(this, picture));
        return picture;
    }

    private Sprite SpriteOf(Vector2 size)
    {
        if (latest?.Size != size)
            latest = Draw(size);
        return latest;
    }

    private Sprite Draw(Vector2 size) =>
        Pen.Sprite(name, size.X, size.Y, pen =>
            pen.At(size.X / 2, size.Y / 2, middle => draw(middle, size / 2))
        );

    private sealed class Fitter(Mural mural, Picture picture) : Component
    {
        protected override void OnEnabled() => Fit();

        protected override void OnLateFrame() => Fit();

        private void Fit() => picture.Sprite = mural.SpriteOf(picture.Rect.Size);
    }
}
