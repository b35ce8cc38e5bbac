using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.UiKit;

/// <summary>An outlined symbol on a 64×64 grid. The paths are SVG path data; <see cref="Icons"/> lists them all.</summary>
public sealed class Icon(string name)
{
    private const float Rounding = 2;
    private const float Outline = 3;
    private const float Drop = 2.5f;

    private readonly Dictionary<(Tone, Color), Sprite> sprites = [];

    public string Name => name;

    /// <summary>Filled, with its corners rounded.</summary>
    public string Body { get; init; } = "";

    /// <summary>Bold lines that join the body.</summary>
    public string Strokes { get; init; } = "";

    public float StrokeWidth { get; init; } = 9;

    /// <summary>Dark patches on the body.</summary>
    public string Holes { get; init; } = "";

    /// <summary>Fine dark lines on the body.</summary>
    public string Marks { get; init; } = "";

    /// <summary>Its colour when it stands alone.</summary>
    public Tone Tone { get; init; } = Tone.White;

    /// <summary>Standing alone, in its own colour.</summary>
    public Sprite Sprite => In(Tone);

    public Sprite In(Tone tone) => SpriteOf(tone, tone.Edge);

    /// <summary>In white, as it looks on a button of that tone.</summary>
    public Sprite On(Tone ground) => SpriteOf(Tone.White, ground.Edge);

    /// <summary>Draws it from the pen's origin, as part of a larger picture.</summary>
    public void Draw(Pen pen, Tone tone) => Draw(pen, tone, tone.Edge);

    private Sprite SpriteOf(Tone tone, Color edge)
    {
        if (!sprites.TryGetValue((tone, edge), out var sprite))
            sprites[(tone, edge)] = sprite = Pen.Sprite(name, 64, 64, pen => Draw(pen, tone, edge));
        return sprite;
    }

    private void Draw(Pen pen, Tone tone, Color edge)
    {
        pen.At(0, Drop, lowered => Silhouette(lowered, edge, Outline));
        Silhouette(pen, edge, Outline);
        Silhouette(pen, tone.Gloss, 0);
        pen.Shape(Holes, edge);
        pen.Line(Marks, 3.5f, edge);
    }

    private void Silhouette(Pen pen, Wash wash, float swell)
    {
        pen.Line(Strokes, StrokeWidth + swell * 2, wash);
        pen.Shape(Body, wash, Rounding + swell);
    }
}
