namespace Ferrovane.Engine.UI;

/// <summary>
/// Chooses the pixel size to rasterise one thing at: its exact size while that is steady, and one of a few fixed
/// sizes while a tween or the window keeps changing it.
/// </summary>
internal sealed class RasterSize
{
    private const int FramesToSettle = 8;

    // How far a raster can be stretched and squeezed before that shows.
    private const float MostStretch = 1.15f;
    private const float MostSqueeze = 0.6f;

    private float shown;
    private float chosen;
    private long lastSeen = -FramesToSettle;
    private long settlesAt;

    /// <summary>The last answer was the size that was asked about.</summary>
    public bool IsExact => AreAlike(chosen, shown);

    public float Follow(float pixels)
    {
        if (!AreAlike(pixels, shown))
        {
            bool hasJustAppeared = Clock.Frame - lastSeen >= FramesToSettle;
            (shown, settlesAt) = (pixels, hasJustAppeared ? Clock.Frame : Clock.Frame + FramesToSettle);
        }
        lastSeen = Clock.Frame;

        if (Clock.Frame >= settlesAt)
            chosen = shown;
        else if (shown > chosen * MostStretch || shown < chosen * MostSqueeze)
            chosen = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(shown)) / 2);
        return chosen;
    }

    // Turning an object makes its measured scale flicker in the last digits.
    private static bool AreAlike(float a, float b) => MathF.Abs(a - b) <= a * 1e-5f;
}
