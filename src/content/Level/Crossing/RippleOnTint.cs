using Ferrovane.Engine.Particles;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>
/// Plays the barrier's tap ripple whenever the rules give it a new colour, which they do on a tap: green for a
/// barrier that opens, red for one that closes.
/// </summary>
internal sealed class RippleOnTint(ParticleEmitter ripple) : Component
{
    private Color shownTint;

    protected override void OnEnabled() => shownTint = ripple.Tint;

    protected override void OnLateFrame()
    {
        if (ripple.Tint == shownTint)
            return;
        shownTint = ripple.Tint;
        ripple.Play();
    }
}
