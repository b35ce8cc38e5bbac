using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.Effects;

/// <summary>
/// Keeps an effect the same size on the screen, however near the camera it comes, as a firefly does on its way
/// into the HUD.
/// </summary>
internal sealed class KeepsScreenSize : Component
{
    private float startDistance;
    private Vector3 startScale;

    protected override void OnEnabled()
    {
        startScale = Transform.LocalScale;
        startDistance = DistanceToCamera();
    }

    protected override void OnLateFrame()
    {
        if (startDistance > 0)
            Transform.LocalScale = startScale * (DistanceToCamera() / startDistance);
    }

    private float DistanceToCamera() =>
        Camera.Main is { } camera
            ? MathF.Max(
                0.01f,
                Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward)
            )
            : 0;
}
