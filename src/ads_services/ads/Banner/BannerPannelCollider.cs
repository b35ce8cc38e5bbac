using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Tovra.ADS.Core;

/// <summary>Keeps a flat box over the banner's area, a little larger than the banner, so that taps there are caught.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    private BoxShape? collider2d;
    private Camera? mainCamera;

    /// <summary>How much each side grows, in banner heights.</summary>
    public float margin { get; set; } = 0.2f;

    protected override void OnCreated()
    {
        collider2d = Object.GetOrAdd<BoxShape>();
        mainCamera = GetScreen.FindCamera();
    }

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null)
            return;
        Vector2 worldSize = Vector2.Zero;
        Vector2 anchorPoint = Vector2.Zero;
        if (mainCamera is { } camera)
        {
            worldSize = WorldPoint(camera, size) - WorldPoint(camera, Vector2.Zero);
            anchorPoint = WorldPoint(camera, anchor * Display.Size);
        }
        float grow = worldSize.Y * margin;
        collider2d.Size = new(worldSize.X + grow, worldSize.Y + grow, collider2d.Size.Z);
        collider2d.Centre = new(
            (1 - 2 * anchor.X) * worldSize.X / 2,
            (1 - 2 * anchor.Y) * worldSize.Y / 2,
            0
        );
        Transform.Position = new(anchorPoint, 0);
    }

    private static Vector2 WorldPoint(Camera camera, Vector2 screenPoint) =>
        camera.ToWorld(screenPoint, 0).XY();
}
