using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Content.Level.Effects;

/// <summary>The white drawings that particles and glows are made of; each effect tints them.</summary>
public static class EffectArt
{
    /// <summary>A soft round light, brightest in its middle.</summary>
    public static readonly Sprite Glow = new("Glow", new(64, 64), canvas => Radial(canvas, 1, 0.35f, 0));

    /// <summary>A bright point in a halo, for sparks and fireflies.</summary>
    public static readonly Sprite Spark = new("Spark", new(64, 64), canvas => Radial(canvas, 1, 0.9f, 0.12f));

    /// <summary>A thin ring with soft edges, for ripples and shock waves.</summary>
    public static readonly Sprite Ring = new("Ring", new(128, 128), DrawRing);

    /// <summary>A five-pointed star with a darker rim, to be tinted gold.</summary>
    public static readonly Sprite Star = Pen.Sprite("Star", 64, 64, DrawStar);

    /// <summary>A lumpy cloud of smoke or dust.</summary>
    public static readonly Sprite Puff = Pen.Sprite("Puff", 64, 64, DrawPuff);

    /// <summary>The jagged flash of a cartoon bang.</summary>
    public static readonly Sprite Bang = Pen.Sprite("Bang", 128, 128, DrawBang);

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Sprite Twinkle = Pen.Sprite("Twinkle", 64, 64, pen =>
    {
        pen.Shape(UiKit.Paths.Star(32, 32, 4, 30, 5), Wash.Soft(Color.White, 1.5f));
        pen.Disc(32, 32, 7, Color.White);
    });

    /// <summary>A slip of paper.</summary>
    public static readonly Sprite Confetti = Pen.Sprite("Confetti", 32, 32, pen =>
        pen.Box(9, 3, 14, 26, 3, Color.White)
    );

    /// <summary>A material that shows the drawing lit by nothing but itself.</summary>
    public static Material Lit(Sprite sprite, Blending blending = Blending.Alpha, bool onTop = false) =>
        new()
        {
            Name = sprite.Name,
            Texture = Rasterise(sprite),
            Blending = blending,
            Glow = 1,
            IsTwoSided = true,
            IsAlwaysOnTop = onTop,
        };

    private static Texture Rasterise(Sprite sprite) =>
        sprite.Rasterise((int)sprite.Size.X * 2, (int)sprite.Size.Y * 2);

    private static void Radial(SKCanvas canvas, float edge, float core, float hardness)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(32, 32),
            32 * edge,
            [SKColors.White, new SKColor(255, 255, 255, (byte)(255 * core)), SKColors.Transparent],
            [0, hardness, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    }

    private static void DrawRing(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(64, 64),
            64,
            [SKColors.Transparent, SKColors.Transparent, SKColors.White, SKColors.Transparent],
            [0, 0.62f, 0.82f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(64, 64, 64, paint);
    }

    private static void DrawStar(Pen pen)
    {
        string star = UiKit.Paths.Star(32, 34, 5, 29, 13);
        pen.Shape(star, Color.Hex(0xC8782A), swell: 3);
        pen.Shape(star, new Wash(Color.White, Color.Hex(0xFFE9A8)));
        pen.Shape(UiKit.Paths.Star(27, 26, 5, 7, 3), Wash.Shine(0.9f));
    }

    private static void DrawPuff(Pen pen)
    {
        var soft = Wash.Soft(Color.White, 2);
        pen.Disc(32, 36, 20, soft);
        pen.Disc(20, 30, 13, soft);
        pen.Disc(44, 28, 14, soft);
        pen.Disc(32, 20, 13, soft);
        pen.Disc(32, 38, 18, Wash.Soft(Color.Hex(0xDCDCE4), 6));
    }

    private static void DrawBang(Pen pen)
    {
        float[] jags = [60, 38, 54, 36, 62, 40, 50, 34, 58, 37, 52, 35];
        pen.Shape(UiKit.Paths.Star(64, 64, 1, jags), Color.Hex(0xE5392F), swell: 3);
        pen.Shape(UiKit.Paths.Star(64, 64, 1, [.. jags.Select(radius => radius - 12)]), Color.Hex(0xFFC928));
        pen.Shape(UiKit.Paths.Star(64, 64, 1, [.. jags.Select(radius => radius - 26)]), Color.White);
    }
}
