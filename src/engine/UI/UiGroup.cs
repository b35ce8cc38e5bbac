namespace Ferrovane.Engine.UI;

/// <summary>Fades or switches off everything on and under its object together. A disabled group has no effect.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Saturate(value);
    } = 1;

    /// <summary>False gives the controls their disabled look and ignores them.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>False lets the pointer through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
