using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>
/// Keeps glyphs and sprites rasterised. Small ones share atlas pages, which are all dropped when there are too
/// many; a large one has a texture of its own, which is dropped when it has not been shown for a while, or at
/// once when they take up much memory. A new scene's first frame lets go of the pages and large ones it leaves
/// unused.
/// </summary>
internal sealed class RasterCache
{
    private const int LargestOnPage = AtlasPage.Side / 2;
    private const int SparePages = 6;
    private const int FramesKept = 300;
    private const long MostLargePixelsKept = 16_000_000;

    private readonly Dictionary<SizedGlyph, Raster> glyphs = [];
    private readonly Dictionary<SizedSprite, Raster> sprites = [];
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<Texture, long> largeLastShown = [];
    private readonly Dictionary<Texture, long> pageLastUsed = [];
    private long frame;
    private int? pageLimit;
    private readonly SceneChangeWatch scenes = new();

    public Raster Get(in SizedGlyph glyph) => Get(glyphs, glyph);

    public Raster Get(in SizedSprite sprite) => Get(sprites, sprite);

    /// <summary>Lets go of what is no longer worth keeping. Rasters handed out so far stay intact.</summary>
    public void EndFrame()
    {
        long shownNow = frame++;
        // The old scene's pictures would otherwise outlive the collection that follows a load, for the whole scene.
        bool isNewScene = scenes.HasChanged();

        // Counting from what one frame needs, so that a crowded screen does not start over every frame.
        pageLimit ??= 2 * pages.Count + SparePages;
        if (pages.Count > pageLimit)
            DropPages(keepingThoseUsedIn: null);
        else if (isNewScene)
            DropPages(keepingThoseUsedIn: shownNow);

        long largePixels = 0;
        foreach (var (texture, _) in largeLastShown)
            largePixels += texture.Width * texture.Height;
        int framesKept = largePixels > MostLargePixelsKept || isNewScene ? 0 : FramesKept;
        foreach (var (texture, lastShown) in largeLastShown)
        {
            if (shownNow - lastShown > framesKept)
                Forget(texture);
        }
    }

    private Raster Get<T>(Dictionary<T, Raster> known, in T source)
        where T : struct, IRasterSource
    {
        if (!known.TryGetValue(source, out var raster))
            known[source] = raster = Rasterise(source);
        if (IsLarge(raster.Area.Size))
            largeLastShown[raster.Texture] = frame;
        else
            pageLastUsed[raster.Texture] = frame;
        return raster;
    }

    private Raster Rasterise(IRasterSource source)
    {
        var bounds = source.Measure();
        var area = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
        var (width, height) = (bounds.Width + 2, bounds.Height + 2);
        var (texture, x, y) = IsLarge(area.Size) ? (new(width, height), 0, 0) : Reserve(width, height);
        texture.Paint(canvas =>
        {
            canvas.Translate(x + 1 - bounds.Left, y + 1 - bounds.Top);
            canvas.ClipRect((SKRect)bounds);
            Guarded.Raise(source.Draw, canvas);
        });
        return new(texture, new(x + 1, y + 1 + bounds.Height), area);
    }

    private void DropPages(long? keepingThoseUsedIn)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            var texture = pages[i].Texture;
            if (pageLastUsed.GetValueOrDefault(texture, -1) == keepingThoseUsedIn)
                continue;
            pageLastUsed.Remove(texture);
            Forget(texture);
            pages.RemoveAt(i);
        }
        pageLimit = null;
    }

    private (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new());
            if (pages[i].Reserve(width, height) is var (x, y))
                return (pages[i].Texture, x, y);
        }
    }

    private void Forget(Texture texture)
    {
        largeLastShown.Remove(texture);
        Forget(glyphs, texture);
        Forget(sprites, texture);
    }

    private static void Forget<T>(Dictionary<T, Raster> known, Texture texture)
        where T : struct
    {
        foreach (var (source, raster) in known)
        {
            if (raster.Texture == texture)
                known.Remove(source);
        }
    }

    private static bool IsLarge(Vector2 size) => size.X > LargestOnPage || size.Y > LargestOnPage;
}
