using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Effects;

/// <summary>
/// Lets a firefly go out as it reaches the counter, about 1.9 s after it set off, rather than vanish when it
/// is destroyed a moment later.
/// </summary>
internal sealed class FlightEnd(Transform glow, ParticleEmitter trail) : Component
{
    public const float Arrival = 1.85f;
    private const float GoingOut = 0.12f;

    protected override void OnCreated() => CallAfter(Arrival, GoOut);

    private void GoOut()
    {
        trail.Stop();
        glow.ScaleTo(0, GoingOut, Ease.SineIn);
    }
}
