/*
 * Puts two rings of figures under the given object and turns both with one looping clip. Each ring
 * is merged into a single model on its own child, so its skaters keep their spacing and one turn
 * channel moves them all. The rings must exist before the clip, since its channels are made from
 * their transforms.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>Skaters going round a frozen lake in two rings, the inner one the other way and quicker.</summary>
public sealed class Skaters(RandomStream random)
{
    private const float Lap = 16;

    public void Fill(SceneObject placed)
    {
        var outer = Ring(placed, "Outer", count: 4, radius: 6.4, leaning: 1);
        var inner = Ring(placed, "Inner", count: 2, radius: 3.2, leaning: -1);
        // Both rings make whole turns within the clip, one forwards and two backwards, so the loop
        // restarts without a jump.
        var circling = new Clip("Circling", Lap) { Loops = true }
            .With(Channel.Turn(outer.Transform), new Vector3(0, 360, 0), Curve.Linear((0, 0), (1, 1)))
            .With(Channel.Turn(inner.Transform), new Vector3(0, -720, 0), Curve.Linear((0, 0), (1, 1)));
        placed.Add(new Animator()).Add(circling);
    }

    /// <summary>Each skater glides along the ring, leaning into the turn.</summary>
    private SceneObject Ring(SceneObject placed, string name, int count, double radius, int leaning)
    {
        var ring = placed.AddChild(name);
        // The sign of leaning flips tilt and heading and picks the coats: 0, 2, 4, 1 outside and
        // 1, 3 inside. It does not set which way the ring travels; the clip in Fill does.
        var skaters = Many(count, i =>
            Skater(SnowColours.Coats[(i * 2 + (leaning > 0 ? 0 : 1)) % SnowColours.Coats.Length])
                .Turn(z: -9 * leaning)
                .Turn(y: leaning > 0 ? 90 : -90)
                .At(radius, 0.07)
                .Turn(y: 360.0 * i / count + random.Between(-12f, 12f))
        );
        ring.Add(new ModelView(skaters.ToModel()));
        return ring;
    }

    /// <summary>A figure of about 1.7 metres gliding along z with its arms out.</summary>
    private static Shape Skater(Color coat) =>
        Group(
            Box(0.1, 0.06, 0.5, bevel: 0.02).At(0.12).MirrorX().Paint(Paints.Steel),
            Lathe([(0.09, 0.06), (0.08, 0.8)], sides: 5).At(0.12).MirrorX().Paint(SnowColours.Coal),
            Lathe([(0.26, 0.75), (0.3, 1.0), (0.2, 1.42)], sides: 7).Paint(coat).Shade(0.2),
            Rod(Point(0.2, 1.3, 0), Point(0.72, 1.08, -0.1), 0.06).MirrorX().Paint(coat),
            Ball(0.17, detail: 1).At(y: 1.6).Paint(Color.Hex(0xF2C9A8)),
            Lathe([(0.18, 0), (0.1, 0.18), (0, 0.3)], sides: 7).At(y: 1.66).Paint(Paints.Ivory),
            Cylinder(0.19, 0.08, sides: 8).At(y: 1.4).Paint(coat.Lighter(0.35f))
        );
}
