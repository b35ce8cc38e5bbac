using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Scenery;

/// <summary>An animated sheet of water lying just above the ground, in a theme's colours.</summary>
public static class WaterSurface
{
    public const string Name = "Water";

    /// <summary>Just above the ground and the bank's floor, below the bank's rim.</summary>
    public const float Height = 0.07f;

    /// <summary>Metres of water that one tile of the sheet covers.</summary>
    public const float TileMetres = 7;

    private const int FramesPerSecond = 6;

    private const int CornerSteps = 7;

    /// <summary>Where the water is deepest, the sheet shows darker than at its shallow rim.</summary>
    private static readonly Color Deep = new(0.78f, 0.86f, 0.93f);

    /// <summary>The radius of the water's corners.</summary>
    public static float Rounding(double width, double depth) =>
        (float)Math.Min(2.5, 0.3 * Math.Min(width, depth));

    /// <summary>The water's rounded edge, grown by the margin, running anticlockwise seen from above.</summary>
    public static List<Vector2> Outline(Vector2 size, float margin)
    {
        float rounding = Rounding(size.X, size.Y) + margin;
        var half = size / 2 + new Vector2(margin);
        List<Vector2> outline = [];
        (Vector2 Centre, float From)[] corners =
        [
            (new(half.X - rounding, half.Y - rounding), 0),
            (new(-half.X + rounding, half.Y - rounding), 90),
            (new(-half.X + rounding, -half.Y + rounding), 180),
            (new(half.X - rounding, -half.Y + rounding), 270),
        ];
        foreach (var (centre, from) in corners)
        {
            for (int step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(from + 90f * step / CornerSteps));
                outline.Add(centre + new Vector2(cos, sin) * rounding);
            }
        }
        return outline;
    }

    /// <summary>Water of that width along x and depth along z, under the parent.</summary>
    public static LiquidSpriteSheet Build(SceneObject parent, Palette palette, Vector2 size)
    {
        var water = parent.AddChild(Name, new(0, Height, 0));
        var material = new Material
        {
            Name = Name,
            Gloss = 0.55f,
            Glow = 0.15f,
            Texture = WaterSheet.For(palette),
        };
        water.Add(new ModelView(new Model(new ModelPart(Sheet(size), material))) { CastsShadow = false });
        return water.Add(
            new LiquidSpriteSheet
            {
                uvAnimationTileX = WaterSheet.Columns,
                uvAnimationTileY = WaterSheet.Rows,
                spriteCount = WaterSheet.Frames,
                framesPerSecond = FramesPerSecond,
                textureSize = size / TileMetres,
                scrollSpeed = new(0.012f, 0.02f),
            }
        );
    }

    /// <summary>
    /// A rounded oblong facing up, its texture spanning it once: a rim at the edge and a ring a little inside, whose
    /// darker colour gives the water depth.
    /// </summary>
    private static Mesh Sheet(Vector2 size)
    {
        var half = size / 2;
        var outline = Outline(size, margin: 0);
        float inset = MathF.Min(1.5f, MathF.Min(half.X, half.Y) * 0.5f);
        List<Vertex> vertices = [Corner(Vector2.Zero, Deep)];
        foreach (var point in outline)
            vertices.Add(Corner(point, Color.White));
        foreach (var point in outline)
            vertices.Add(Corner(point * ((half - new Vector2(inset)) / half), Deep));
        int count = outline.Count;
        List<int> indices = [];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var (rim, rimNext, inner, innerNext) = (1 + i, 1 + next, 1 + count + i, 1 + count + next);
            // Seen from above, each triangle runs clockwise.
            indices.AddRange([rim, inner, rimNext, rimNext, inner, innerNext, 0, innerNext, inner]);
        }
        return new([.. vertices], [.. indices]);

        Vertex Corner(Vector2 at, Color color) =>
            new(
                new(at.X, 0, at.Y),
                Vector3.UnitY,
                color.Packed,
                new(at.X / size.X + 0.5f, 0.5f - at.Y / size.Y)
            );
    }
}
