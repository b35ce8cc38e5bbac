using Ferrovane.Engine.UI;

/// <summary>The dark around a <see cref="CircleTutorial"/>: a mask that shows what it holds only outside the circle.</summary>
public static class MaskInvert
{
    /// <summary>Turns the circle's picture into the hole through which the dark cover under it does not show.</summary>
    public static UiMask CutOut(Picture circle)
    {
        var mask = circle.Object.Add<UiMask>();
        mask.IsInverted = true;
        mask.ShowsShape = false;
        return mask;
    }
}
