using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Tovra.ADS.Core;

/// <summary>
/// Keeps a flat box over the banner's area, a little larger than the banner, so that taps there are caught before
/// they reach the world. Placed on the scene's camera, it lies just past the near plane and moves with the view.
/// </summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>Metres past the near plane: a tap's ray starts on that plane and passes what it starts inside.</summary>
    private const float Ahead = 0.1f;

    private const float Thickness = 0.01f;

    private BoxShape? collider2d;
    private Camera? mainCamera;

    /// <summary>How much each side grows, in banner heights.</summary>
    public float margin { get; set; } = 0.2f;

    protected override void OnCreated()
    {
        collider2d = Object.GetOrAdd<BoxShape>();
        // Caught by rays, never in the way of what moves.
        collider2d.IsTrigger = true;
        collider2d.Size = new(0, 0, Thickness);
        mainCamera = Object.FindAbove<Camera>() ?? GetScreen.FindCamera();
    }

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null)
            return;
        Vector2 worldSize = Vector2.Zero;
        if (mainCamera is { } camera)
        {
            float distance = camera.Near + Ahead;
            worldSize = size / Display.Size * 2 * camera.HalfSizeAt(distance);
            Transform.Position = camera.ToWorld(anchor * Display.Size, distance);
            Transform.Rotation = camera.Transform.Rotation;
        }
        else
            Transform.Position = Vector3.Zero;
        float grow = worldSize.Y * margin;
        collider2d.Size = new(worldSize.X + grow, worldSize.Y + grow, Thickness);
        collider2d.Centre = new(
            (1 - 2 * anchor.X) * worldSize.X / 2,
            (1 - 2 * anchor.Y) * worldSize.Y / 2,
            0
        );
    }
}
