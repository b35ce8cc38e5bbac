using Ferrovane.Engine.Graphics;

namespace Tovra;

/// <summary>Fits the orthographic camera on its object, once, to a screen of another shape than it was set up for.</summary>
public class SmartAspectRatio : Component
{
    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>From the widest to the narrowest; the first that is no wider than the screen applies.</summary>
    public Aspect[] aspects =
    [
        new(13, 6, 1),
        new(37, 18, 1),
        new(18, 9, 1),
        new(16, 9, 0),
        new(17, 10, 2),
        new(16, 10, 2),
        new(3, 2, 1),
        new(4, 3, 1),
    ];

    /// <param name="fraction">As <see cref="Aspect.type"/>.</param>
    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / (aspect + (defaultAspect - aspect) * (1 - fraction * 0.5f));

    protected override void OnCreated()
    {
        var (defaultAspect, ratio) =
            Display.Height < Display.Width
                ? ((float)defaultAspectX / defaultAspectY, Display.Aspect)
                : ((float)defaultAspectY / defaultAspectX, (float)Display.Height / Display.Width);
        if (MathF.Abs(defaultAspect - ratio) < 1e-6f * ratio)
            return;

        // In whole hundredths, the screen's rounded and the table's cut, so that a near miss still matches.
        float hundredths = MathF.Round(ratio * 100);
        float share = Array.Find(aspects, entry => entry.x * 100 / entry.y <= hundredths).type;
        if (share != 0)
        {
            var camera = Object.Get<Camera>();
            camera.HalfHeight = SizeForAspect(camera.HalfHeight, camera.Aspect, share, defaultAspect);
        }
        Destroy();
    }

    /// <param name="type">How much of the difference in width is made up: 0 none, 1 half, 2 all.</param>
    public readonly record struct Aspect(int x, int y, float type);
}
