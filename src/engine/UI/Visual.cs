namespace Ferrovane.Engine.UI;

/// <summary>Something that knows how large it would like to be; layouts ask it.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>What a UI object shows within its rectangle. One to an object; children draw over it.</summary>
public abstract class Visual : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplied in on top of <see cref="Color"/>; controls use it for their pressed and disabled looks.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The pointer stops at its rectangle instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
