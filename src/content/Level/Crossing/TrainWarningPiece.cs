/*
 * Gathers a ground glow, spreading rings and rising sparks under one object, so that switching its
 * Active shows or hides the whole warning. Build returns it switched off, and the caller turns it
 * on.
 */
using Ferrovane.Content.Level.Effects;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>"3D_Savepoint": red rings that spread over the ground and sparks that rise, while a train comes.</summary>
internal static class TrainWarningPiece
{
    public const string Name = "3D_Savepoint";

    private static readonly Color Warning = Color.Hex(0xFF4A32);

    /// <summary>
    /// Two rings a second that live 1.2 seconds keep two or three in sight, each growing from about
    /// 1.1 to 7.5. They fade in and out, so none appears or ends abruptly.
    /// </summary>
    private static readonly ParticleEffect Rings = new(EffectArt.Lit(EffectArt.Ring))
    {
        Pose = ParticlePose.LiesFlat,
        Rate = 2f,
        Loops = true,
        StartsWarm = true,
        Life = 1.2f,
        Size = 7.5f,
        SizeOverLife = Curve.Smooth((0, 0.15f), (1, 1)),
        ColorOverLife = new(
            (0, Color.White with { A = 0 }),
            (0.15f, Color.White),
            (1, Color.White with { A = 0 })
        ),
        Colors = [Warning],
    };

    /// <summary>
    /// At 16 a second and 0.6 to 1 second of life, some 10 to 16 sparks are in the air at once.
    /// </summary>
    private static readonly ParticleEffect Sparks = new(EffectArt.Lit(EffectArt.Spark, Blending.Additive))
    {
        Rate = 16,
        Loops = true,
        StartsWarm = true,
        Shape = EmitterShape.Cone(8, 1.8f),
        Speed = (1.5f, 3),
        Life = (0.6f, 1),
        Size = (0.25f, 0.45f),
        SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        Colors = [Warning, Color.Hex(0xFFA040), Color.Hex(0xFFD27A)],
    };

    public static SceneObject Build(SceneObject side, Vector3 position)
    {
        var warning = side.AddChild(Name);
        warning.Transform.Position = position;
        // Glow and rings lie flat at 0.05 and 0.07, so that neither shares a plane with the ground
        // or with the other.
        var glow = warning.AddChild("Glow", new(0, 0.05f, 0));
        glow.Transform.LocalAngles = new(90, 0, 0);
        glow.Add(
            new SpriteView(EffectArt.Glow)
            {
                Blending = Blending.Additive,
                Size = new(5.5f),
                Color = Warning with { A = 0.8f },
            }
        );
        warning.Emit("Rings", Rings, new(0, 0.07f, 0));
        warning.Emit("Sparks", Sparks);
        warning.Active = false;
        return warning;
    }
}
