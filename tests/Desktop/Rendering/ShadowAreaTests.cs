/*
 * Fits one ShadowArea again and again to a camera that drifts over the ground. After each fit, the
 * ground seen in the four screen corners must lie inside the fitted volume. The world origin must
 * also have shifted by whole texels since the first step.
 */
using Ferrovane.Desktop.Rendering;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Desktop.Rendering;

public class ShadowAreaTests : EngineTest
{
    private const int MapSize = 1024;

    [FreshTheory]
    [InlineData(30, 55, false)]
    [InlineData(60, 40, false)]
    [InlineData(50, 45, true)]
    public void ItCoversTheGroundInViewAndMovesByWholeTexels(int height, int pitch, bool isOrthographic)
    {
        Display.Resize(2520, 1080);
        var camera = new SceneObject("Camera").Add(
            new Camera { IsOrthographic = isOrthographic, HalfHeight = 20 }
        );
        camera.Transform.Angles = new(pitch, 30, 0);
        var area = new ShadowArea();
        Vector2? firstTexel = null;

        for (int step = 0; step < 100; step++)
        {
            camera.Transform.Position = new(step * 0.37f, height + MathF.Sin(step) * 0.3f, step * -0.21f);
            area.Fit(camera, Daylight.Current, MapSize);

            foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
            {
                var ray = camera.RayThrough(corner * Display.Size);
                // Slides along the ray to the height zero. A level ray would divide by zero, so
                // the camera has to look down.
                var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                Assert.True(
                    new Frustum(area.WorldToClip).Touches(new(ground, ground)),
                    $"{ground} is left out."
                );
            }

            // Clip space is 2 wide, so half the map size turns it into texels: 0.25 becomes 128.
            var texel = Vector3.Transform(Vector3.Zero, area.WorldToClip).XY() * MapSize / 2;
            var shift = texel - (firstTexel ??= texel);
            Near.Equal(Vector2.Round(shift), shift, 0.02f);
        }
    }
}
