using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>Puffs of steam from a chimney. They stay where they were born, so a running engine leaves a trail.</summary>
internal static class LocomotiveSmoke
{
    private static readonly Material Puff = new()
    {
        Name = "Smoke",
        Blending = Blending.Alpha,
        Glow = 0.35f,
    };

    public static readonly ParticleEffect Effect = new(Puff)
    {
        Mesh = Ball(0.5, detail: 0).ToModel().Parts[0].Mesh,
        Pose = ParticlePose.Tumbles,
        Rate = 9,
        Loops = true,
        StartsWarm = true,
        Cap = 40,
        Shape = EmitterShape.Cone(14, radius: 0.12f),
        Life = (1.6f, 2.4f),
        Speed = (3.5f, 5),
        Size = (0.6f, 0.9f),
        Spin = (-40, 40),
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.3f, 1.6f), (1, 3.2f)),
        ColorOverLife = new(
            (0, Color.White),
            (0.5f, Color.Hex(0xF1F3F6, 0.85f)),
            (1, Color.Hex(0xE4E8EE, 0))
        ),
        Gravity = new(0, 1.2f, 0),
        Drag = 1.3f,
    };
}
