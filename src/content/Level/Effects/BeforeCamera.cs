using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.Effects;

/// <summary>
/// Moves a celebration in front of the main camera when it appears, since the level that creates it puts it at
/// the template's own place, which knows nothing of that level's view. Its up is the screen's up.
/// </summary>
internal sealed class BeforeCamera : Component
{
    /// <summary>Metres from the middle of the picture to its top, at the distance where it is shown.</summary>
    public const float HalfHeight = 8;

    protected override void OnEnabled()
    {
        if (Camera.Main is not { } camera)
            return;
        float distance = camera.IsOrthographic ? camera.Near + 10 : HalfHeight / camera.HalfSizeAt(1).Y;
        Transform.Position = camera.Transform.Position + camera.Transform.Forward * distance;
        Transform.Rotation = camera.Transform.Rotation;
        if (camera.IsOrthographic)
            Transform.LocalScale = new(camera.HalfHeight / HalfHeight);
    }
}
