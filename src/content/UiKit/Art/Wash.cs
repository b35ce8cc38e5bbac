namespace Ferrovane.Content.UiKit;

/// <summary>What a <see cref="Pen"/> paints with: a colour, or two that blend from a shape's top to its bottom.</summary>
public readonly record struct Wash(Color Top, Color Bottom, float Blur = 0)
{
    public static implicit operator Wash(Color color) => new(color, color);

    public static Wash Soft(Color color, float blur) => new(color, color, blur);

    /// <summary>See-through white, for highlights.</summary>
    public static Wash Shine(float alpha) => Color.White with { A = alpha };
}
