using Ferrovane.Content.Level.Effects;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>Puffs of steam from a chimney. They stay where they were born, so a running engine leaves a trail.</summary>
internal static class LocomotiveSmoke
{
    public static readonly ParticleEffect Effect = Plumes.Of("Smoke", glow: 0.35f) with
    {
        Rate = 9,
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
