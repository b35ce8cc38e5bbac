using Ferrovane.Engine.Graphics;

/// <summary>
/// Plays a sheet of frames on its object's textured surface, one tile after another, while the texture drifts.
/// The sheet is a grid of equal tiles, read row by row from the top.
/// </summary>
public sealed class LiquidSpriteSheet : Component
{
    public List<Texture> _diffuseTexture = [];
    public int uvAnimationTileX = 4;
    public int uvAnimationTileY = 4;

    /// <summary>The tiles that hold a frame; with fewer than the grid has, only those are played.</summary>
    public int spriteCount = 16;
    public int framesPerSecond = 10;

    /// <summary>How many times the texture spans the surface.</summary>
    public Vector2 textureSize = Vector2.One;

    /// <summary>Texture spans per second.</summary>
    public Vector2 scrollSpeed;

    public float _startTime;
    public Vector2 currentOffset;

    private Material? material;

    /// <summary>The frame being shown.</summary>
    public int Frame { get; private set; }

    /// <summary>Copies each tile of the sheet into a texture of its own, at most so many.</summary>
    public static List<Texture> Cut(Texture sheet, int columns, int rows, int count)
    {
        List<Texture> frames = [];
        if (columns < 1 || rows < 1)
            return frames;
        var (width, height) = (sheet.Width / columns, sheet.Height / rows);
        var row = new byte[width * 4];
        var pixels = new byte[width * height * 4];
        for (int tile = 0; tile < Math.Min(count, columns * rows); tile++)
        {
            var (left, top) = (tile % columns * width, tile / columns * height);
            for (int y = 0; y < height; y++)
                sheet
                    .Pixels.AsSpan(((top + y) * sheet.Width + left) * 4, row.Length)
                    .CopyTo(pixels.AsSpan(y * row.Length));
            var frame = new Texture(width, height) { Repeats = sheet.Repeats };
            frame.Overwrite(pixels);
            frames.Add(frame);
        }
        return frames;
    }

    protected override void OnCreated()
    {
        material = FindSurface();
        if (material?.Texture is { } sheet)
            _diffuseTexture = Cut(sheet, uvAnimationTileX, uvAnimationTileY, spriteCount);
        _startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (material is null || _diffuseTexture.Count == 0)
            return;
        // The frames that were cut are all the grid holds, or fewer: those are played round.
        Frame = (int)((Clock.Time - _startTime) * framesPerSecond) % _diffuseTexture.Count;
        material.TextureScale = textureSize;
        currentOffset += scrollSpeed * Clock.Delta;
        // Kept small, so that a long run does not wear away the precision of the offset.
        currentOffset = new(currentOffset.X % 1, currentOffset.Y % 1);
        material.TextureOffset = currentOffset;
        material.Texture = _diffuseTexture[Frame];
    }

    private Material? FindSurface()
    {
        foreach (var view in Object.AllBelow<ModelView>(includeInactive: true))
        foreach (var each in view.Materials)
        {
            if (each.Texture is not null)
                return each;
        }
        return null;
    }
}
