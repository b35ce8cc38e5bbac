/*
 * Draws pictures and plain rectangles by stretching cached rasters over quads. Paint and
 * PaintRectangle first call Begin, which sets up the fields that describe the current picture. A
 * raster is then chosen, AddSlices or AddPlain lays out the quads, and AddQuad hands them to the
 * cutter, which calls AddPolygon back with the pieces that are left. That callback reads the same
 * fields, so they must stay as they are until the last quad is cut.
 */
using Ferrovane.Engine.Graphics;
using SkiaSharp;
using static Ferrovane.Engine.UI.PaintMaths;

namespace Ferrovane.Engine.UI;

/// <summary>Turns pictures into polygons.</summary>
internal sealed class PicturePainter
{
    private const int LongestRasterSide = 4096;
    private const float MostScreensInRaster = 4;

    /// <summary>
    /// Upright rectangles sample only its centre; turned ones are sliced along its border.
    /// </summary>
    private static readonly SizedSprite Solid = new(
        new Sprite("Solid", new(3), canvas => canvas.DrawColor(SKColors.White)) { Border = new(1) },
        3,
        3
    );

    private readonly UiDrawList list;
    private readonly RasterCache rasters;
    private readonly FillCutter cutter;

    // The picture being painted: its own pixels count from its lower-left corner.
    private Raster raster;
    private Matrix3x2 pixelsToScreen;
    /// <summary>
    /// In screen pixels, since the matrix keeps only turning, mirroring and position. The cutter's
    /// fade of one unit is therefore one pixel wide.
    /// </summary>
    private Vector2 size;
    private Color color;
    private (Fill Kind, float Amount) fill;

    public PicturePainter(UiDrawList list, RasterCache rasters) =>
        (this.list, this.rasters, cutter) = (list, rasters, new(AddPolygon));

    public void Paint(Picture picture, in Matrix3x2 toScreen, Color shade)
    {
        var area = ShownArea(picture);
        // At amount 0 a straight fill would still emit half of its soft edge, a faint line along
        // one side.
        if (picture is { Fill: not Fill.None, FillAmount: 0 } || !Begin(area, toScreen, shade))
            return;
        // Must follow Begin, which resets it.
        fill = (picture.Fill, picture.FillAmount);
        if (picture.Sprite is not { } sprite)
        {
            AddPlain(toScreen.IsUpright);
            return;
        }

        bool isSliced = sprite.Border != default && !picture.KeepsAspect;
        // A sliced raster is sized for its borders, not for the picture: a sprite 30 wide at a
        // stretch of 2 asks for 60 pixels, even in a picture 400 pixels wide, as long as the
        // borders fit.
        var wanted = isSliced ? sprite.Size * toScreen.Stretch * BorderScale(sprite, area.Size) : size;
        var allowed = Limit(wanted);
        int width = WholePixels(picture.RasterWidth.Follow(allowed.X));
        int height = WholePixels(picture.RasterHeight.Follow(allowed.Y));
        raster = rasters.Get(new SizedSprite(sprite, width, height));

        // Screen pixels per raster pixel, which makes up for the rounding and for Limit.
        var zoom = wanted / raster.Area.Size;
        bool isSteady = picture.RasterWidth.IsExact && picture.RasterHeight.IsExact;
        if (isSteady && toScreen.IsUpright && allowed == wanted)
        {
            var centre = pixelsToScreen.Apply(size / 2);
            // Unsliced, the picture takes the raster's own size, so raster pixels and screen
            // pixels match one to one.
            var drawnSize = isSliced ? size : raster.Area.Size;
            PlaceOn(Snap(new Rect(centre - drawnSize / 2, drawnSize)));
            zoom = Vector2.One;
        }
        AddSlices(sprite.Size, isSliced ? sprite.Border : default, zoom);
    }

    public void PaintRectangle(Rect area, in Matrix3x2 toScreen)
    {
        if (Begin(area, toScreen, Color.White))
            AddPlain(toScreen.IsUpright);
    }

    private static Rect ShownArea(Picture picture)
    {
        var area = picture.Rect.Area;
        // A picture without a sprite does not match either, and fills its whole area.
        if (picture is not { KeepsAspect: true, Sprite.Size: var natural })
            return area;
        // A sprite of 100 by 50 in an area of 200 by 200 is scaled by 2, to 200 by 100, and
        // centred.
        var fitted = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
        return new(area.Centre - fitted / 2, fitted);
    }

    /// <summary>Borders that do not fit shrink on both axes alike, so round corners stay round.</summary>
    private static float BorderScale(Sprite sprite, Vector2 room)
    {
        // An axis without borders divides by zero, and its infinite share drops out of the
        // minimum. Borders of 40 in a room of 20 give 0.5.
        var share = room / sprite.Border.Total;
        return MathF.Min(1, MathF.Min(share.X, share.Y));
    }

    /// <summary>A sprite blown up far beyond the screen is stretched from a smaller raster.</summary>
    private static Vector2 Limit(Vector2 pixels)
    {
        float screens = pixels.X * pixels.Y / (Display.Width * Display.Height);
        // The root spreads the reduction over both axes: 16 screens give 0.5 per side, which
        // leaves 4 screens.
        float share = MathF.Min(1, MathF.Sqrt(MostScreensInRaster / screens));
        return Vector2.Min(pixels * share, new(LongestRasterSide));
    }

    // Rounded up, so that pictures laid side by side leave no gap.
    private static int WholePixels(float pixels) => Math.Max(1, (int)MathF.Ceiling(pixels - 0.01f));

    /// <summary>False when nothing of it would show.</summary>
    private bool Begin(Rect area, in Matrix3x2 toScreen, Color shade)
    {
        (size, color, fill) = (area.Size * toScreen.Stretch, shade, default);
        // A stretch of 0 spoils this matrix, but then the size is 0 too and Begin returns false.
        pixelsToScreen = Matrix3x2.CreateScale(Vector2.One / toScreen.Stretch) * toScreen;
        pixelsToScreen.Translation = toScreen.Apply(area.Min);
        return size is { X: > 0, Y: > 0 } && list.Reaches(area, toScreen);
    }

    /// <summary>Moves an upright picture onto these screen pixels, mirrored as it was.</summary>
    private void PlaceOn(Rect pixels)
    {
        var facing = new Vector2(MathF.Sign(pixelsToScreen.M11), MathF.Sign(pixelsToScreen.M22));
        size = Vector2.Max(pixels.Size, Vector2.One);
        pixelsToScreen = Matrix3x2.CreateScale(facing);
        // A mirrored axis starts from the far edge: 4 pixels from 10 on start at 14 and run back
        // to 10.
        pixelsToScreen.Translation = pixels.Min + (size - size * facing) / 2;
    }

    private void AddPlain(bool isUpright)
    {
        raster = rasters.Get(Solid);
        if (!isUpright)
        {
            AddSlices(Solid.Sprite.Size, Solid.Sprite.Border, Vector2.One);
            return;
        }
        PlaceOn(Snap(pixelsToScreen.BoundsOf(new(Vector2.Zero, size))));
        var middle = raster.Area.Centre;
        AddQuad(new(0, size.X, middle.X, middle.X), new(0, size.Y, middle.Y, middle.Y));
    }

    private void AddSlices(Vector2 spriteSize, Insets border, Vector2 zoom)
    {
        var first = new Vector2(border.Left, border.Bottom) / spriteSize;
        var last = new Vector2(border.Right, border.Top) / spriteSize;
        var columns = Slice.Divide(size.X, raster.Area.Width, first.X, last.X, zoom.X, stackalloc Slice[3]);
        var rows = Slice.Divide(size.Y, raster.Area.Height, first.Y, last.Y, zoom.Y, stackalloc Slice[3]);
        foreach (var row in rows)
        {
            foreach (var column in columns)
                AddQuad(column, row);
        }
    }

    private void AddQuad(Slice column, Slice row)
    {
        if (column.IsEmpty || row.IsEmpty)
            return;
        var min = raster.UvAt(new(column.RasterFrom, row.RasterFrom));
        var max = raster.UvAt(new(column.RasterTo, row.RasterTo));
        // Each slice is cut against the whole picture's size, so the fill runs on across the
        // slices.
        cutter.Cut(
            [
                new(new(column.From, row.From), min),
                new(new(column.From, row.To), new(min.X, max.Y)),
                new(new(column.To, row.To), max),
                new(new(column.To, row.From), new(max.X, min.Y)),
            ],
            size,
            fill.Kind,
            fill.Amount
        );
    }

    private void AddPolygon(ReadOnlySpan<PictureCorner> corners)
    {
        Span<UiVertex> vertices = stackalloc UiVertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var (position, uv, coverage) = corners[i];
            // Coverage must fade the alpha before premultiplying, so that the colour channels fade
            // with it.
            vertices[i] = new(pixelsToScreen.Apply(position), uv, color.Faded(coverage).Premultiplied());
        }
        list.AddConvex(raster.Texture, vertices);
    }
}
