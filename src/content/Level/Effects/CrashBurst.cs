/*
 * Plays a crash as six emitters that start together: dust, a flash, sparks, stars and two kinds of
 * solid debris. The settings are static, so their textures and meshes are made once and shared by
 * every crash. Build hangs one child per setting under the object it is given. EffectTemplates
 * pairs it with EndsWhenSpent, which destroys that object once no emitter is playing, so the
 * debris, with the longest life at 2.2 s, decides how long it stays.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Level.Effects.FadeCurves;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Effects;

/// <summary>"3D_Firework_01 (S=2.00)": a crash as a cartoon bang, a puff of dust, dizzy stars and flying bits.</summary>
internal static class CrashBurst
{
    /// <summary>Where the bits bounce: the ground, a little above the road.</summary>
    private const float Ground = 0.08f;

    /// <summary>
    /// A single sprite that overshoots: the curve brings it to 1.15 times 4.2, or 4.83, at 18% of
    /// its life, about 0.1 s in, and down to nothing at the end.
    /// </summary>
    private static readonly ParticleEffect Bang = new(EffectArt.Lit(EffectArt.Bang))
    {
        Bursts = [new(1)],
        Life = 0.55f,
        Size = 4.2f,
        Spin = (-25, 25),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.18f, 1.15f), (0.55f, 1), (1, 0)),
    };

    /// <summary>
    /// Upward gravity lifts the dust while drag slows its outward rush. The second burst comes 0.12
    /// s late, so the last puff is gone by 1.62 s.
    /// </summary>
    private static readonly ParticleEffect Puff = new(EffectArt.Lit(EffectArt.Puff))
    {
        Bursts = [new(10), new(5, 0.12f)],
        Shape = EmitterShape.Sphere(0.6f),
        Speed = (2, 4),
        Drag = 2.2f,
        Gravity = new(0, 1.2f, 0),
        Life = (1.0f, 1.5f),
        Size = (1.4f, 2.2f),
        Spin = (-60, 60),
        SizeOverLife = Swell,
        ColorOverLife = FadeLate,
        Colors = [Color.Hex(0xFFFFFF, 0.95f), Color.Hex(0xE8E4DC, 0.95f), Color.Hex(0xD2CCC2, 0.9f)],
    };

    private static readonly ParticleEffect Stars = new(EffectArt.Lit(EffectArt.Star))
    {
        Bursts = [new(8)],
        Shape = EmitterShape.Cone(45, 0.3f),
        Speed = (5, 8),
        Gravity = new(0, -9, 0),
        Floor = Ground + 0.2f,
        Life = (1.3f, 1.7f),
        Size = (0.6f, 0.85f),
        Spin = (-300, 300),
        SizeOverLife = PopAndShrink,
        Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFFE27A)],
    };

    private static readonly ParticleEffect Sparks = new(EffectArt.Lit(EffectArt.Twinkle, Blending.Additive))
    {
        Bursts = [new(18)],
        Shape = EmitterShape.Sphere(0.3f),
        Speed = (6, 10),
        Drag = 3.5f,
        Life = (0.25f, 0.45f),
        Size = (0.3f, 0.5f),
        SizeOverLife = Dwindle,
        Colors = [Color.Hex(0xFFB23F), Color.Hex(0xFFF0A0)],
    };

    /// <summary>
    /// Stays at full size for 80% of its life and then shrinks to nothing, so a bit does not vanish
    /// at full size; one that lives 2 s starts to shrink at 1.6 s.
    /// </summary>
    private static readonly ParticleEffect Bits = new(Finishes.Matte)
    {
        Mesh = BitMesh(),
        Pose = ParticlePose.Tumbles,
        CastsShadow = true,
        Bursts = [new(14)],
        Shape = EmitterShape.Cone(60, 0.4f),
        Speed = (4, 8),
        Gravity = new(0, -16, 0),
        Floor = Ground,
        Life = (1.7f, 2.2f),
        Size = (0.22f, 0.4f),
        Spin = (240, 720),
        SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
        Colors = [Paints.Steel, Paints.Iron, Paints.Ivory, Paints.Rubber, Paints.Amber],
    };

    /// <summary>
    /// Shares the bits' material, flight, floor, life and shadow, so a change to those alters both.
    /// Static fields are set in written order, so this must stay below Bits.
    /// </summary>
    private static readonly ParticleEffect Bolts = Bits with
    {
        Mesh = BoltMesh(),
        Bursts = [new(8)],
        Size = (0.25f, 0.35f),
        Colors = [Paints.Steel, Paints.Rubber],
    };

    public static void Build(SceneObject effect)
    {
        effect.Emit("Puff", Puff);
        effect.Emit("Bang", Bang, new(0, 0.4f, 0));
        effect.Emit("Sparks", Sparks);
        effect.Emit("Stars", Stars);
        effect.Emit("Bits", Bits);
        effect.Emit("Bolts", Bolts);
    }

    /// <summary>A buckled panel.</summary>
    private static Mesh BitMesh() =>
        Box(1, 0.25, 0.7, bevel: 0.06)
            .At(y: -0.12)
            .Warp(point => point + new Vector3(0, point.X * point.X * 0.3f, 0))
            .ToModel()
            .Parts[0]
            .Mesh;

    /// <summary>A nut off a wheel.</summary>
    private static Mesh BoltMesh() => Cylinder(0.5, 0.35, sides: 6).At(y: -0.17).ToModel().Parts[0].Mesh;
}
