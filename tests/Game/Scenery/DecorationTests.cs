/*
 * Checks three pieces of scenery: the animated liquid sheet, the camera that fits itself to a
 * sprite, and the rail arrow that changes colour. The liquid tests cut a small generated sheet
 * into frames and then follow those frames on a model's material as time runs. The camera and
 * arrow tests compare the resulting view size or colour with values worked out by hand.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Game.Scenery;

public class DecorationTests : EngineTest
{
    /// <summary>A sheet of 3 x 2 tiles, each one grey level: tile n is 40 n.</summary>
    private static Texture Sheet()
    {
        // Each tile is 2 x 2 pixels of four bytes, and integer division finds the tile: pixel (4,
        // 2) gives 4 / 2 + 3 * (2 / 2) = 5, so its bytes are 200. A tile's shade therefore tells
        // its place in the sheet.
        var sheet = new Texture(6, 4);
        for (int y = 0; y < 4; y++)
        for (int x = 0; x < 6; x++)
            sheet.Pixels.AsSpan((y * 6 + x) * 4, 4).Fill((byte)(40 * (x / 2 + 3 * (y / 2))));
        return sheet;
    }

    [FreshTheory]
    [InlineData(6, new[] { 0, 40, 80, 120, 160, 200 })]
    [InlineData(4, new[] { 0, 40, 80, 120 })]
    [InlineData(9, new[] { 0, 40, 80, 120, 160, 200 })]
    public void FramesAreCutRowByRowFromTheTopUpToTheCount(int count, int[] shades)
    {
        // The count may stop the cut early, but 9 still yields six frames, since the sheet has no
        // more tiles.
        var frames = LiquidSpriteSheet.Cut(Sheet(), 3, 2, count);
        Assert.Equal(shades, frames.Select(frame => (int)frame.Pixels[0]));
        Assert.All(frames, frame => Assert.Equal((2, 2), (frame.Width, frame.Height)));
        Assert.All(frames, frame => Assert.All(frame.Pixels, value => Assert.Equal(frame.Pixels[0], value)));
    }

    [FreshTheory]
    [InlineData(6, "0 1 2 3 4 5 0 1")]
    [InlineData(4, "0 1 2 3 0 1 2 3")]
    public void TheSheetPlaysItsFramesRoundAndDrifts(int count, string shown)
    {
        var material = new Material { Texture = Sheet() };
        var water = new SceneObject("Water");
        water.Add(new ModelView(new Model(new ModelPart(new Mesh(), material))));
        var sheet = water.Add(
            new LiquidSpriteSheet
            {
                uvAnimationTileX = 3,
                uvAnimationTileY = 2,
                spriteCount = count,
                framesPerSecond = 4,
                textureSize = new(5, 2),
                scrollSpeed = new(0.1f, 0),
            }
        );
        var view = water.Get<ModelView>().Materials[0];
        List<int> frames = [];
        // A frame lasts 0.25 s at four per second. The first step of 0.1 s puts each later reading
        // inside a frame and not on its edge, where rounding could tip it either way.
        for (int step = 0; step < 8; step++)
        {
            RunSeconds(step == 0 ? 0.1f : 0.25f);
            frames.Add(sheet.Frame);
            Assert.Same(sheet._diffuseTexture[sheet.Frame], view.Texture);
        }
        Assert.Equal(shown, string.Join(' ', frames));
        Assert.Equal(new Vector2(5, 2), view.TextureScale);
        // The steps add up to 0.1 + 7 * 0.25 = 1.85 s of drift.
        Assert.Equal(0.1f * 1.85f, view.TextureOffset.X, 0.01f);
    }

    /// <summary>A sprite twice as wide as high, on screens wider and narrower than it.</summary>
    [FreshTheory]
    [InlineData(CameraFitSprite.FitType.Vertical, 16 / 9f, 1)]
    [InlineData(CameraFitSprite.FitType.Vertical, 1.5f, 1)]
    [InlineData(CameraFitSprite.FitType.Horizontal, 16 / 9f, 9 / 8f)]
    [InlineData(CameraFitSprite.FitType.Horizontal, 2.5f, 0.8f)]
    [InlineData(CameraFitSprite.FitType.Full, 16 / 9f, 1)]
    [InlineData(CameraFitSprite.FitType.Full, 2.5f, 0.8f)]
    public void TheCameraFitsTheSpriteAsItIsAsked(CameraFitSprite.FitType fit, float aspect, float halfHeight)
    {
        Display.Resize((int)(720 * aspect), 720);
        var sprite = new SceneObject("Picture").Add(new SpriteView(new Sprite("P", new(2, 1), _ => { })));
        sprite.Size = new(4, 2);
        var lens = new SceneObject("Camera");
        var camera = lens.Add(new Camera { IsOrthographic = true });
        lens.Add(new CameraFitSprite { m_Sprite = sprite, m_FitType = fit });
        // The sprite is 4 x 2, so a vertical fit needs a half height of 1. A horizontal fit
        // divides the half width of 2 by the aspect: 2 / (16 / 9) = 9 / 8, and 2 / 2.5 = 0.8. Full
        // takes the smaller of the two, so the picture covers the screen.
        Assert.Equal(halfHeight, camera.HalfHeight, 0.01f);
    }

    [FreshFact]
    public void ARailArrowWarmsToRedEachTimeItIsShown()
    {
        var arrow = new SceneObject("Arrow");
        var view = arrow.Add(
            new SpriteView(new Sprite("A", new(1, 1), _ => { })) { Color = Color.Hex(0xFFC928) }
        );
        var start = view.Color;
        // The global prefix is needed because, inside this namespace, plain Game means
        // Ferrovane.Tests.Game.
        arrow.Add(new global::Game.RailArrowChangeColor { _material = view });
        RunSeconds(1);
        Assert.InRange(view.Color.G, 0.1f, 0.6f);
        RunSeconds(1.1f);
        Assert.Equal(global::Game.RailArrowChangeColor.Warned, view.Color);

        // Showing the arrow again puts its first colour back at once and starts the change afresh;
        // destroying it restores that colour too.
        arrow.Active = false;
        arrow.Active = true;
        Assert.Equal(start, view.Color);
        RunSeconds(2.1f);
        Assert.Equal(global::Game.RailArrowChangeColor.Warned, view.Color);
        arrow.DestroyNow();
        Assert.Equal(start, view.Color);
    }
}
