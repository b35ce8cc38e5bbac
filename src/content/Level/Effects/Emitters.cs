/*
 * Gives each part of an effect its own named child and returns the emitter, which FireFly keeps to
 * stop later.
 */
using Ferrovane.Engine.Particles;

namespace Ferrovane.Content.Level.Effects;

/// <summary>Puts the parts of an effect together.</summary>
internal static class Emitters
{
    public static ParticleEmitter Emit(
        this SceneObject effect,
        string name,
        ParticleEffect particles,
        Vector3 at = default
    ) => effect.AddChild(name, at).Add(new ParticleEmitter(particles));
}
