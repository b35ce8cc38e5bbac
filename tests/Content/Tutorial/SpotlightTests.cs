using Ferrovane.Content.Tutorial;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.UI;

namespace Ferrovane.Tests.Content.Tutorial;

public class SpotlightTests : PaintTest
{
    private const float DarkAlpha = 0.62f;

    /// <summary>Canvas units from the middle of the screen, where the barrier would be.</summary>
    private static readonly Vector2 Place = new(150, -100);

    /// <summary>The hole's radius at the open scale, in canvas units.</summary>
    private const float Radius = 100;

    [FreshTheory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    public void TheCoverDarkensAllButARoundHoleAndNothingWhileItWaits(int width, int height)
    {
        Display.Resize(width, height);
        var spotlight = Spotlight.Build(Root);
        // The rim's glow lies over the dark; this is about the dark alone.
        spotlight.Circle.rim!.Object.Active = false;
        RunFrames();
        // Waiting zoomed out, it darkens nothing, even on a window wider than the hole's square.
        Vector2[] corners = [new(4, 4), new(width - 5, height - 5), new(4, height - 5), new(width - 5, 4)];
        foreach (var corner in corners.Append(Display.Size / 2))
            AssertAlpha(0, corner);

        spotlight.Circle.ActivateHelpCircle(Place.X, Place.Y, null);
        RunUntil(() => spotlight.Circle.button.IsInteractive);
        float pixels = Root.Object.Get<UiCanvas>().PixelsPerUnit;
        var middle = Display.Size / 2 + Place * pixels;
        (Vector2 Point, float Alpha)[] expected =
        [
            .. corners.Select(corner => (corner, DarkAlpha)),
            (middle, 0),
            (middle + new Vector2(0.6f, 0.6f) * Radius * pixels, 0),
            // Within the hole's square but outside its circle.
            (middle + new Vector2(0.9f, -0.9f) * Radius * pixels, DarkAlpha),
        ];
        foreach (var (point, alpha) in expected)
            AssertAlpha(alpha, point);
    }

    private void AssertAlpha(float expected, Vector2 point)
    {
        float alpha = PixelAt((int)point.X, (int)point.Y).A;
        Assert.True(MathF.Abs(alpha - expected) < 0.02f, $"Alpha {alpha} at {point}, not {expected}.");
    }
}
