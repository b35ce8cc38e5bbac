namespace Ferrovane.Engine.UI;

/// <summary>
/// Shows the objects under it only within the shape of its own visual, whatever its colour, or else of its rectangle.
/// The pointer reaches them only within its rectangle.
/// </summary>
public sealed class UiMask : UiComponent
{
    /// <summary>Cuts a hole instead: they show, and take the pointer, only outside.</summary>
    public bool IsInverted { get; set; }

    /// <summary>Whether its own visual is drawn as well.</summary>
    public bool ShowsShape { get; set; } = true;
}
