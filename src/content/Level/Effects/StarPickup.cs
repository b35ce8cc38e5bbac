/*
 * Plays a flash, two widening rings, a fountain of stars and slow glints, each from its own
 * emitter below the given object. The settings are static and shared by every pickup.
 * EffectTemplates adds EndsWhenSpent to the one-off form, which therefore lasts until the late
 * stars are gone, 1.45 s at most.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using static Ferrovane.Content.Level.Effects.FadeCurves;

namespace Ferrovane.Content.Level.Effects;

/// <summary>"3D_PickItem_04 (S=3.00)": a bonus star taken from a train, a golden ring and a fountain of stars.</summary>
internal static class StarPickup
{
    /// <summary>
    /// Ring and Stars read this as they are initialised, so it must stay above both.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFD23F);

    /// <summary>
    /// The second ring starts when the first is 0.12 / 0.6, or a fifth, through its life, so they
    /// follow each other outwards; each grows from 1.5 to 6.
    /// </summary>
    private static readonly ParticleEffect Ring = new(EffectArt.Lit(EffectArt.Ring, Blending.Additive))
    {
        Bursts = [new(1), new(1, 0.12f)],
        Life = 0.6f,
        Size = 6,
        SizeOverLife = Widen,
        ColorOverLife = FadeOut,
        Colors = [Gold],
    };

    private static readonly ParticleEffect Flash = new(EffectArt.Lit(EffectArt.Glow, Blending.Additive))
    {
        Bursts = [new(1)],
        Life = 0.4f,
        Size = 4,
        SizeOverLife = Widen,
        ColorOverLife = FadeOut,
        Colors = [Color.Hex(0xFFF2B0, 0.9f)],
    };

    private static readonly ParticleEffect Stars = new(EffectArt.Lit(EffectArt.Star))
    {
        Bursts = [new(12), new(6, 0.15f)],
        Shape = EmitterShape.Cone(35, 0.4f),
        Speed = (4, 7),
        Drag = 1.8f,
        Gravity = new(0, -3, 0),
        Life = (0.9f, 1.3f),
        Size = (0.45f, 0.75f),
        Spin = (-240, 240),
        SizeOverLife = PopAndShrink,
        Colors = [Gold, Color.Hex(0xFFE27A), Color.Hex(0xFFB020)],
    };

    /// <summary>
    /// Starts spread over a wide sphere with little speed, and upward gravity makes the glints
    /// drift up as the stars fall.
    /// </summary>
    private static readonly ParticleEffect Glints = new(EffectArt.Lit(EffectArt.Twinkle, Blending.Additive))
    {
        Bursts = [new(20)],
        Shape = EmitterShape.Sphere(1.2f),
        Speed = (0.5f, 1.5f),
        Gravity = new(0, 1.5f, 0),
        Life = (0.5f, 1),
        Size = (0.25f, 0.45f),
        SizeOverLife = PopAndShrink,
        Colors = [Color.Hex(0xFFF8D8)],
    };

    public static void Build(SceneObject effect)
    {
        effect.Emit("Flash", Flash);
        effect.Emit("Ring", Ring);
        effect.Emit("Stars", Stars);
        effect.Emit("Glints", Glints);
    }
}
