using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>Springs up to its size whenever it is shown, so that a change of sign is seen.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.3f;
    private Vector3? size;

    protected override void OnEnabled()
    {
        size ??= Transform.LocalScale;
        Transform.LocalScale = size.Value * 0.5f;
        Transform.ScaleTo(size.Value, Seconds, Ease.BackOut);
    }
}
