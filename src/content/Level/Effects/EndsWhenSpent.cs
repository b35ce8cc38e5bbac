using Ferrovane.Engine.Particles;

namespace Ferrovane.Content.Level.Effects;

/// <summary>
/// Destroys a one-off effect once its last particle has died, whatever longer delay its spawner set: on a busy
/// level bursts that linger after they are over pile up.
/// </summary>
internal sealed class EndsWhenSpent : Component
{
    private ParticleEmitter[] emitters = [];

    protected override void OnEnabled() => emitters = [.. Object.AllBelow<ParticleEmitter>()];

    protected override void OnLateFrame()
    {
        foreach (var emitter in emitters)
        {
            if (emitter.IsPlaying)
                return;
        }
        Object.Destroy();
    }
}
