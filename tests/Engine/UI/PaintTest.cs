/*
 * Gives painting tests a canvas, a painter and a small software renderer that works out one pixel
 * at a time from the painter's draw list. Tests put components down with Place and then call
 * AssertPixel, which goes through PixelAt, Shade and Sample to the texture's bytes. PixelAt paints
 * again on each call without running a frame, so a changed property shows in the next assertion;
 * PaintFrame is for tests that need frames to pass. Colours are premultiplied by alpha throughout.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using SkiaSharp;

namespace Ferrovane.Tests.Engine.UI;

/// <summary>A canvas whose units are pixels until the display is resized, and a way to see what is painted on it.</summary>
public abstract class PaintTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected UiPainter Painter { get; } = new();
    protected UiRect Root { get; } = new SceneObject("Canvas").Add<UiCanvas>().Rect;
    /// <summary>
    /// White, so that a picture's own colour comes through unchanged, and round, so that its
    /// transparent corners tell a shape from its rectangle.
    /// </summary>
    protected Sprite Disc { get; } = new("Disc", new(100), PaintDisc);

    protected static void PaintDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(50, 50, 50, paint);
    }

    /// <summary>Puts it on a new object that turns about its middle, placed from the parent's lower-left corner.</summary>
    protected T Place<T>(T component, Rect area, UiComponent? parent = null)
        where T : UiComponent
    {
        // The offset is the area's centre because the pivot moves to the middle on the next line;
        // a square from 100 to 200 is placed by the point (150, 150).
        var rect = (parent?.Rect ?? Root).AddChild("Item").Pin(Anchor.BottomLeft, area.Size, area.Centre);
        rect.Pivot = Anchor.Centre.Fraction();
        return rect.Object.Add(component);
    }

    protected UiDrawList PaintFrame()
    {
        RunFrames();
        return Painter.Paint();
    }

    /// <summary>The premultiplied colour of a screen pixel, worked out from the draw list as a renderer would.</summary>
    protected Color PixelAt(int x, int y)
    {
        var list = Painter.Paint();
        // Slightly off the middle, so that it never lies on the edge between two triangles.
        var point = new Vector2(x + 0.5011f, y + 0.5004f);
        // Layer 0 is the screen and layer depth + 1 holds the mask started at that depth, so there
        // is room for seven masks inside one another.
        var layers = new Vector4[8];
        foreach (var (target, texture, first, count) in list.Batches)
        {
            var (action, clip, depth) = target;
            if (!clip.Contains(point))
                continue;
            ref var layer = ref layers[action == UiAction.Show ? 0 : depth + 1];
            // A mask starts empty, or the shape of an earlier one at the same depth would shine
            // through.
            if (action == UiAction.StartMask)
                layer = default;
            for (int i = first; i < first + count; i += 3)
            {
                // Indices come in threes, one triangle each.
                UiVertex At(int corner) => list.Vertices[list.Indices[i + corner]];
                // layers[depth] is the mask just outside this batch, so a nested mask is itself
                // cut by the one around it before anything is painted through it.
                var paint =
                    Shade(At(0), At(1), At(2), texture, point) * (target.IsMasked ? layers[depth].W : 1);
                // Source-over for premultiplied colours: half-transparent blue on red gives (0.5,
                // 0, 0.5, 1). A cut only takes away what is there and adds no colour.
                layer = layer * (1 - paint.W) + (action == UiAction.CutFromMask ? default : paint);
            }
        }
        return Color.FromVector(layers[0]);
    }

    protected void AssertPixel(Color expected, int x, int y)
    {
        // The distance spans all four channels and allows about 5 steps of 255, enough for
        // rounding to bytes.
        var actual = PixelAt(x, y);
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f,
            $"Expected {expected} at ({x}, {y}) but got {actual}."
        );
    }

    private static Vector4 Shade(UiVertex a, UiVertex b, UiVertex c, Texture texture, Vector2 point)
    {
        // Twice the signed area seen from the point; dividing by the sum makes the winding
        // irrelevant, since a clockwise triangle has three negative areas and a negative sum.
        float Area(UiVertex from, UiVertex to) => Vector2.Cross(from.Position - point, to.Position - point);
        var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
        weights /= Vector3.Sum(weights);
        // Written as a positive pattern so that the NaN weights of a triangle without area fail it
        // too.
        if (weights is not { X: >= 0, Y: >= 0, Z: >= 0 })
            return default;
        return Sample(texture, a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z)
            * (Unpack(a.Color) * weights.X + Unpack(b.Color) * weights.Y + Unpack(c.Color) * weights.Z);
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Texel centres lie at half steps, hence the 0.5. The next column and row are read as
        // well, so uv has to stay inside the picture's edge.
        var at = uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        var (x, y) = ((int)at.X, (int)at.Y);
        Vector4 Texel(int column, int row) =>
            Unpack(BitConverter.ToUInt32(texture.Pixels, 4 * (row * texture.Width + column)));
        Vector4 Row(int row) => Vector4.Lerp(Texel(x, row), Texel(x + 1, row), at.X - x);
        return Vector4.Lerp(Row(y), Row(y + 1), at.Y - y);
    }

    /// <summary>
    /// Red sits in the lowest byte: 0xFF0000FF becomes (1, 0, 0, 1).
    /// </summary>
    private static Vector4 Unpack(uint bytes) =>
        new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255;
}
