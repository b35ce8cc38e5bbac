/*
 * Builds a fountain's stone and standing water, and holds the particle effect for its moving
 * water. Build stacks turned profiles up the y axis to a nozzle whose tip, at 3 + 0.3, is the
 * height of Spout, so the two must change together. At 60 drops a second, living 1.3 seconds at
 * most, about 78 are in the air at once, under the cap of 120.
 */
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A stone fountain with two bowls in an eight-sided basin; its water plays from the top.</summary>
public sealed class Fountain(Palette palette)
{
    /// <summary>Where the water leaps from.</summary>
    public static readonly Vector3 Spout = new(0, 3.3f, 0);

    /// <summary>Drops thrown up from the spout that fall back into the bowls.</summary>
    public static readonly ParticleEffect Water = Plumes.Of("Spray", glow: 0.4f) with
    {
        Rate = 60,
        Cap = 120,
        Shape = EmitterShape.Cone(24, radius: 0.1f),
        Life = (1, 1.3f),
        Speed = (4.2f, 5),
        Size = (0.16f, 0.26f),
        SizeOverLife = Curve.Smooth((0, 1), (1, 0.6f)),
        ColorOverLife = new(
            (0, Color.Hex(0xEAF8FF, 0.95f)),
            (0.7f, Color.Hex(0xC4E8FA, 0.8f)),
            (1, Color.Hex(0xC4E8FA, 0))
        ),
        Gravity = new(0, -9, 0),
    };

    public Shape Build()
    {
        var stone = palette.Stone.Lighter(0.12f);
        // The basin's profile climbs the outside, crosses the rim and stops on the inner wall,
        // leaving the middle for the water to close. At the water's top, y = 0.5, that wall is
        // 2.94 out, so a radius of 2.95 just reaches it. The equal turn of 22.5 keeps their eight
        // sides in line.
        return Group(
            Lathe([(3.2, 0), (3.3, 0.1), (3.3, 0.7), (3, 0.8), (2.9, 0.3)], sides: 8)
                .Turn(y: 22.5)
                .Paint(stone)
                .Shade(0.2),
            Cylinder(2.95, 0.5, sides: 8).Turn(y: 22.5).Paint(palette.Water).In(Finishes.Water),
            Lathe([(0.5, 0), (0.32, 0.4), (0.28, 1.5)], sides: 8).Paint(stone),
            Lathe([(0.3, 0), (1.5, 0.3), (1.6, 0.55), (1.4, 0.5), (0.3, 0.35)], sides: 10)
                .At(y: 1.5)
                .Paint(stone),
            Cylinder(1.38, 0.05, sides: 10).At(y: 1.88).Paint(palette.Water).In(Finishes.Water),
            Lathe([(0.22, 0), (0.16, 0.9)], sides: 8).At(y: 1.9).Paint(stone),
            Lathe([(0.16, 0), (0.8, 0.22), (0.85, 0.38), (0.16, 0.3)], sides: 10).At(y: 2.75).Paint(stone),
            Lathe([(0.12, 0), (0.06, 0.3)], sides: 6).At(y: 3).Paint(TownPaints.Copper)
        );
    }
}
