/*
 * Counts how often sprites are drawn into textures. The Recorded sprite paints nothing but notes
 * the width it was asked for, so paintedWidths is a log of the cache's misses in order. Some tests
 * go through the whole painter and others call a RasterCache directly, where Get asks for a
 * picture and EndFrame closes the frame, which is what lets the cache tell current pictures from
 * stale ones.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Engine.UI;

public class RasterCacheTests : PaintTest
{
    private readonly List<int> paintedWidths = [];

    /// <summary>
    /// One instance for the whole test, since the cache can only recognise a sprite it has met
    /// before.
    /// </summary>
    private Sprite Recorded =>
        field ??= new("Recorded", new(1), canvas => paintedWidths.Add(canvas.DeviceClipBounds.Width));

    /// <summary>
    /// The picture grows from 100 to 300 pixels over 201 frames. After the first exact size it is
    /// drawn at steps about 1.41 apart, rounded up (128, 182, 256, 363), and shown scaled in
    /// between. Once it has rested for a while it is drawn at exactly 300.
    /// </summary>
    [FreshFact]
    public void AGrowingSpriteIsRasterisedAFewTimesAndExactlyOnceItRests()
    {
        var picture = Place(new Picture { Sprite = Recorded }, new(300, 300, 100, 100));
        for (int i = 0; i <= 200; i++)
        {
            picture.Transform.LocalScale = new(1 + i / 100f);
            PaintFrame();
        }
        for (int i = 0; i < 30; i++)
            PaintFrame();
        Assert.Equal([100, 128, 182, 256, 363, 300], paintedWidths);
    }

    /// <summary>
    /// 180 window heights with the text growing along, but the texture may change only two to four
    /// times.
    /// </summary>
    [FreshFact]
    public void ResizingTheWindowRasterisesTextOnlyNowAndThen()
    {
        Place(new Label { Text = "H", FontSize = 60 }, new(300, 300, 100, 100));
        for (int height = 720; height < 1440; height += 4)
        {
            Display.Resize(height * 2, height);
            PaintFrame();
        }
        Assert.InRange(PaintFrame().Batches[0].Texture.Revision, 2, 4);
    }

    /// <summary>
    /// In full it would be 200 * 500 = 100000 pixels wide; at least the screen's width of 1280 is
    /// still needed.
    /// </summary>
    [FreshFact]
    public void ASpriteBlownUpBeyondTheScreenIsNotRasterisedInFull()
    {
        Place(new Picture { Sprite = Recorded }, new(0, 0, 200, 200)).Transform.LocalScale = new(500);
        PaintFrame();
        Assert.InRange(Assert.Single(paintedWidths), 1280, 2048);
    }

    [FreshFact]
    public void TheAtlasStartsOverWhenStalePicturesPileUpButNotForACrowdedScreen()
    {
        var cache = new RasterCache();
        void Show(int first, int count)
        {
            for (int i = first; i < first + count; i++)
                cache.Get(new SizedSprite(Recorded, 400 + i, 500));
            cache.EndFrame();
        }

        // A hundred sizes, each shown for a single frame, fill the atlas with stale pictures.
        // Width 400 being drawn again afterwards proves that it was cleared.
        for (int i = 0; i < 100; i++)
            Show(i, 1);
        Show(0, 1);
        Assert.Equal(2, paintedWidths.Count(width => width == 400));

        // Sixty large pictures at once are a crowded screen, not a pile of stale ones. After a few
        // frames to settle they must all stay, or the atlas would be redrawn without end.
        for (int i = 0; i < 3; i++)
            Show(0, 60);
        paintedWidths.Clear();
        Show(0, 60);
        Assert.Empty(paintedWidths);
    }

    /// <summary>
    /// 600 frames on screen cost one drawing, 600 hidden ones release the texture, and showing it
    /// again costs the second.
    /// </summary>
    [FreshFact]
    public void ALargeSpriteKeepsItsOwnTextureOnlyWhileItIsShown()
    {
        var picture = Place(new Picture { Sprite = Recorded }, new(0, 0, 1280, 720));
        foreach (bool isShown in new[] { true, false, true })
        {
            picture.Enabled = isShown;
            for (int i = 0; i < 600; i++)
                PaintFrame();
        }
        Assert.Equal([1280, 1280], paintedWidths);
    }

    [FreshFact]
    public void ANewScenesFirstFrameLetsGoOfWhatItLeavesOutAndKeepsWhatItShows()
    {
        // One small and one large picture, both of which have to follow the same rule.
        var cache = new RasterCache();
        void Frame(bool isShown)
        {
            if (isShown)
            {
                cache.Get(new SizedSprite(Recorded, 40, 40));
                cache.Get(new SizedSprite(Recorded, 800, 600));
            }
            cache.EndFrame();
        }

        Frame(isShown: true);
        // Missing for one frame within a scene is no reason to let go: the next frame draws
        // nothing.
        Frame(isShown: false);
        Frame(isShown: true);
        Stage.MakeActive(Stage.OpenEmpty("Shows it"));
        Frame(isShown: true);
        Assert.Equal([40, 800], paintedWidths);

        Stage.MakeActive(Stage.OpenEmpty("Leaves it out"));
        // The same single missing frame does count when it is the first of a new active scene, so
        // both are drawn again.
        Frame(isShown: false);
        Frame(isShown: true);
        Assert.Equal([40, 800, 40, 800], paintedWidths);
    }
}
