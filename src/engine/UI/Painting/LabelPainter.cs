using static Ferrovane.Engine.UI.PaintMaths;

namespace Ferrovane.Engine.UI;

/// <summary>Turns labels into quads: all shadows first, then all outlines, then the letters.</summary>
internal sealed class LabelPainter(UiDrawList list, RasterCache rasters)
{
    private const float LargestRaster = 512;

    // Smaller letters would be spaced unevenly if they could only stand on whole pixels.
    private const float SmallestOnWholePixels = 40;
    private const float StepsInPixel = 4;

    // The label being painted, in the pixels of its rasters.
    private float pixelsPerUnit;
    private Matrix3x2 pixelsToScreen;
    private Vector2 snappingError;

    /// <param name="ink">The colour of the letters. Its alpha fades the outline and the shadow too.</param>
    /// <param name="tint">Multiplied into everything.</param>
    public void Paint(Label label, in Matrix3x2 toScreen, Color ink, Color tint)
    {
        if (label.Text.Length == 0)
            return;
        Place(label, toScreen);

        float opacity = ink.A * tint.A;
        tint = tint with { A = opacity };
        float outline = MathF.Max(0, label.OutlineWidth);
        // What lies beneath would muddy fading letters, so the shadow fades sooner and the outline is hollow.
        if (label.ShadowColor.A > 0)
            AddLayer(
                label,
                new(label.ShadowColor, tint.Faded(opacity * opacity), outline, label.ShadowOffset)
            );
        if (outline > 0 && label.OutlineColor.A > 0)
            AddLayer(label, new(label.OutlineColor, tint, outline, IsHollow: opacity < 1));
        AddLayer(label, new(ink with { A = 1 }, tint, TakesTagColors: true));
    }

    private void Place(Label label, in Matrix3x2 toScreen)
    {
        var stretch = toScreen.Stretch;
        float fontSize = label.ShownFontSize;
        float rasterSize = label.RasterSize.Follow(fontSize * MathF.Max(stretch.X, stretch.Y));
        pixelsPerUnit = MathF.Min(rasterSize, LargestRaster) / fontSize;
        pixelsToScreen = Matrix3x2.CreateScale(1 / pixelsPerUnit) * toScreen;
        snappingError = Vector2.Zero;
        if (!label.RasterSize.IsExact || !toScreen.IsUpright)
            return;
        pixelsToScreen.Translation = Snap(toScreen.Translation);
        snappingError = toScreen.Translation - pixelsToScreen.Translation;
        snappingError *= new Vector2(MathF.Sign(toScreen.M11), MathF.Sign(toScreen.M22));
    }

    private void AddLayer(Label label, in Layer layer)
    {
        var layout = label.Layout;
        float scale = layout.Scale * pixelsPerUnit;
        float firstBaseline = layout.Lines[0].Baseline * scale;
        uint layerColor = (layer.Color * layer.Tint).Premultiplied();
        foreach (ref readonly var line in layout.Lines)
        {
            // Snapped part by part, so that lines and layers keep their distances while the label moves.
            var corner = label.CornerOf(line) * pixelsPerUnit + snappingError;
            var start = Snap(corner with { Y = corner.Y - firstBaseline }) + Snap(layer.Offset * scale);
            start.Y -= Snap(line.Baseline * scale - firstBaseline);

            var reach = new Insets(-(line.FontSize * 1.5f + layer.Outline) * scale);
            if (!list.Reaches(reach.Shrink(new(start, new(line.Width * scale, 0))), pixelsToScreen))
                continue;

            var letters = layout.Letters[line.Start..line.End];
            foreach (ref readonly var letter in letters)
            {
                uint color =
                    layer.TakesTagColors && letter.Style.Color is { } tagged
                        ? (tagged * layer.Tint).Premultiplied()
                        : layerColor;
                float x = (letter.X - letters[0].X + letter.Style.Swell) * scale;
                AddLetter(letter, start with { X = start.X + x }, scale, layer, color);
            }
        }
    }

    private void AddLetter(in Letter letter, Vector2 pen, float scale, in Layer layer, uint color)
    {
        if (letter.Glyph.Shape is not { } shape)
            return;
        // A size tag can ask for more than is worth rasterising.
        float zoom = MathF.Max(1, letter.Style.Size * scale / (2 * LargestRaster));
        float size = InSteps(letter.Style.Size * scale / zoom);
        float swell = InSteps((letter.Style.Swell + layer.Outline) * scale / zoom);
        float x = size < SmallestOnWholePixels ? InSteps(pen.X) : Snap(pen.X);
        pen.X = MathF.Floor(x);

        var raster = rasters.Get(
            new SizedGlyph(shape, size, swell, letter.Style.IsItalic, layer.IsHollow, x - pen.X)
        );
        var area = new Insets(-Raster.Fringe).Shrink(raster.Area);
        UiVertex At(Vector2 point) =>
            new(pixelsToScreen.Apply(pen + point * zoom), raster.UvAt(point), color);
        list.AddConvex(
            raster.Texture,
            [At(area.Min), At(new(area.X, area.Max.Y)), At(area.Max), At(new(area.Max.X, area.Y))]
        );
    }

    private static float InSteps(float pixels) => Snap(pixels * StepsInPixel) / StepsInPixel;

    private readonly record struct Layer(
        Color Color,
        Color Tint,
        float Outline = 0,
        Vector2 Offset = default,
        bool IsHollow = false,
        bool TakesTagColors = false
    );
}
