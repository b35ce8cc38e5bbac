/*
 * Plays a flash, ten flying stars and two waves of glints from the same point. The settings are
 * static and shared, and Build only hangs an emitter for each under the given object.
 * EffectTemplates adds EndsWhenSpent, so a burst placed on its own goes when its last star dies,
 * after 1.05 s at most.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using static Ferrovane.Content.Level.Effects.FadeCurves;

namespace Ferrovane.Content.Level.Effects;

/// <summary>"FireworkYellow": the burst of gold stars over a car that has made it across.</summary>
internal static class StarBurst
{
    /// <summary>
    /// Strong drag checks the quick start, so the stars stay near the middle while light gravity
    /// lets them sink.
    /// </summary>
    private static readonly ParticleEffect Stars = new(EffectArt.Lit(EffectArt.Star))
    {
        Bursts = [new(10)],
        Shape = EmitterShape.Sphere(0.2f),
        Speed = (5, 7.5f),
        Drag = 2.6f,
        Gravity = new(0, -2.5f, 0),
        Life = (0.75f, 1.05f),
        Size = (0.65f, 0.95f),
        SizeOverLife = PopAndShrink,
        Spin = (-220, 220),
        Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFFC21A), Color.Hex(0xFFE27A)],
    };

    /// <summary>
    /// Additive blending brightens what lies behind. The second wave, 0.15 s late, is over by 0.85
    /// s, before the longest-lived stars.
    /// </summary>
    private static readonly ParticleEffect Glints = new(EffectArt.Lit(EffectArt.Twinkle, Blending.Additive))
    {
        Bursts = [new(14), new(6, 0.15f)],
        Shape = EmitterShape.Sphere(0.4f),
        Speed = (1.5f, 3.5f),
        Drag = 2,
        Life = (0.35f, 0.7f),
        Size = (0.2f, 0.4f),
        SizeOverLife = PopAndShrink,
        Colors = [Color.Hex(0xFFF6C8), Color.Hex(0xFFE066)],
    };

    private static readonly ParticleEffect Flash = new(EffectArt.Lit(EffectArt.Glow, Blending.Additive))
    {
        Bursts = [new(1)],
        Life = 0.35f,
        Size = 2.4f,
        SizeOverLife = Widen,
        ColorOverLife = FadeOut,
        Colors = [Color.Hex(0xFFE27A, 0.8f)],
    };

    public static void Build(SceneObject effect)
    {
        effect.Emit("Flash", Flash);
        effect.Emit("Stars", Stars);
        effect.Emit("Glints", Glints);
    }
}
