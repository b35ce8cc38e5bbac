namespace Game.UI;

/// <summary>The point of its parent's top edge from which a panel hangs.</summary>
public enum AnchorPos
{
    TopCenter = 0,
    TopRight = 1,
    TopLeft = 2,
}
