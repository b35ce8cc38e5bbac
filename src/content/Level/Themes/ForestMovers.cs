using Ferrovane.Content.Models.Forest;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The forest's things that move: a waving flag, chimney smoke.</summary>
internal static class ForestMovers
{
    private static readonly Material Puff = new()
    {
        Name = "Smoke",
        Blending = Blending.Alpha,
        Glow = 0.3f,
    };

    /// <summary>Wood smoke that rises slowly and drifts away with the breeze.</summary>
    private static readonly ParticleEffect WoodSmoke = new(Puff)
    {
        Mesh = Ball(0.5, detail: 0).ToModel().Parts[0].Mesh,
        Pose = ParticlePose.Tumbles,
        Rate = 2.5f,
        Loops = true,
        StartsWarm = true,
        Cap = 16,
        Shape = EmitterShape.Cone(10, radius: 0.15f),
        Life = (3.5f, 4.5f),
        Speed = (0.9f, 1.3f),
        Size = (0.45f, 0.6f),
        Spin = (-25, 25),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.4f, 1.5f), (1, 2.6f)),
        ColorOverLife = new(
            (0, Color.Hex(0xE9ECEF, 0.9f)),
            (0.6f, Color.Hex(0xDCE1E6, 0.6f)),
            (1, Color.Hex(0xD5DBE1, 0))
        ),
        Gravity = new(0.35f, 0.25f, 0.15f),
        Drag = 0.4f,
    };

    public static void LookoutTower(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new LookoutTower(kit.Palette, kit.Random).Build().ToModel()));
        var flag = placed.AddChild("Flag", Models.Forest.LookoutTower.FlagMount);
        flag.Transform.LocalAngles = new(0, -14, 0);
        flag.Add(new ModelView(Models.Forest.LookoutTower.Flag().ToModel()));
        var wave = new Clip("Wave", 1.8f) { Loops = true }
            .With(Channel.Turn(flag.Transform), new Vector3(0, 28, 0), Curve.Smooth((0, 0), (0.5f, 1), (1, 0)))
            .With(
                Channel.Scale(flag.Transform),
                new Vector3(0.86f, 1, 1),
                Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0))
            );
        flag.Add(new Animator { Speed = Dice.Cosmetic.Between(0.85f, 1.15f) }).Add(wave);
    }

    public static void SmokingCabin(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new LogCabin(kit.Palette, kit.Random).Build().ToModel()));
        placed.AddChild("Smoke", LogCabin.ChimneyTop).Add(new ParticleEmitter(WoodSmoke));
    }
}
