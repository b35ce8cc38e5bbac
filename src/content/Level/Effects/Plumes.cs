using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Level.Effects;

/// <summary>
/// What a chimney, a funnel or a spout gives off without end: see-through balls that tumble as they go, already
/// in full flow when the scene opens. Each source adds its own rate, flight and colours.
/// </summary>
internal static class Plumes
{
    public static ParticleEffect Of(string material, float glow, double ballRadius = 0.5) =>
        new(
            new Material
            {
                Name = material,
                Blending = Blending.Alpha,
                Glow = glow,
            }
        )
        {
            Mesh = Ball(ballRadius, detail: 0).ToModel().Parts[0].Mesh,
            Pose = ParticlePose.Tumbles,
            Loops = true,
            StartsWarm = true,
        };
}
