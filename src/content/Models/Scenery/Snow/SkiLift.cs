/*
 * Builds a chair lift under the given object: one still model for peak, stations, towers and
 * cables, and separate children for the two wheels and twelve chairs, which one looping clip
 * moves. A chair's path is two shifts on its transform, one up the slope by the Up keys and one
 * sideways by the Across keys. The chairs share these keys, each begun at its own phase by Looped.
 * Cables, wheels, towers and chairs are placed from the same constants, which keeps the moving
 * parts on the drawn line.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Snow;

/// <summary>
/// A chair lift from a hut on the flat up to a station on a snowy peak, along z. The chairs go round the cable's
/// loop: up on the right, across the wheel at the top, down on the left.
/// </summary>
public sealed class SkiLift(Palette palette, RandomStream random)
{
    /// <summary>Metres along z from the lower wheel to the upper one.</summary>
    public const float Span = 46;

    private const float Rise = 13;
    private const float CableHeight = 5.2f;
    /// <summary>
    /// Half the distance between the two cables and nearly the wheels' radius, so a crossing chair
    /// moves 2 * Track.
    /// </summary>
    private const float Track = 1.3f;
    private const int Chairs = 12;
    /// <summary>
    /// Length of the clip. A crossing at either end takes 4% of it, or 2.56, and the climb 46%, or
    /// 29.44.
    /// </summary>
    private const float Round = 64;

    // Share of the round, and how far up the line a chair is then.
    private static readonly (float, float)[] Up =
    [
        (0, 0),
        (0.02f, 0),
        (0.48f, 1),
        (0.52f, 1),
        (0.98f, 0),
        (1, 0),
    ];

    // Share of the round, and how far across from the up cable to the down cable.
    private static readonly (float, float)[] Across =
    [
        (0, 0.5f),
        (0.02f, 0),
        (0.48f, 0),
        (0.52f, 1),
        (0.98f, 1),
        (1, 0.5f),
    ];

    public void Fill(SceneObject placed)
    {
        placed.Add(new ModelView(Fixed().ToModel()));
        var lower = Wheel(placed, "LowerWheel", Point(0, CableHeight + 0.3, 0));
        var upper = Wheel(placed, "UpperWheel", Point(0, CableHeight + Rise + 0.3, Span));
        var whole = Curve.Linear((0, 0), (1, 1));
        // Six whole turns each, so the wheels stand as they began when the clip loops.
        var clip = new Clip("Running", Round) { Loops = true }
            .With(Channel.Turn(lower.Transform), new Vector3(0, -360 * 6, 0), whole)
            .With(Channel.Turn(upper.Transform), new Vector3(0, -360 * 6, 0), whole);
        // Chairs 2, 5, 8 and 11 go empty and share this model; the others differ in riders or
        // coats.
        var empty = Chair().ToModel();
        for (int i = 0; i < Chairs; i++)
        {
            var seat = placed.AddChild($"Chair ({i})", new Vector3(Track, CableHeight, 0));
            seat.Add(new ModelView(i % 3 == 2 ? empty : (Chair() + Riders(i)).ToModel()));
            // Spreads the chairs evenly round the loop. Chair 3 gets 0.25, where Up is 0.5 and
            // Across is 0, so it starts halfway up the right cable, at x 1.3, y 11.7, z 23.
            float phase = (float)i / Chairs;
            var shift = Channel.Shift(seat.Transform);
            clip = clip.With(shift, new Vector3(0, Rise, Span), Looped(Up, phase))
                .With(shift, new Vector3(-2 * Track, 0, 0), Looped(Across, phase));
        }
        placed.Add(new Animator()).Add(clip);
    }

    /// <summary>A looping curve begun part of the way round.</summary>
    private static Curve Looped((float Time, float Value)[] keys, float phase)
    {
        // Needs a phase from 0 to 1 and keys whose first and last values agree. The value at the
        // phase becomes both ends of the new curve, so it closes without a jump.
        float start = Curve.Linear(keys).At(phase);
        List<(float Time, float Value)> moved = [(0, start)];
        // The last key repeats the first one a round later, so it is dropped. With phase 0.25 the
        // Up keys move to 0.75, 0.77, 0.23, 0.27 and 0.73, which is why they need sorting.
        foreach (var key in keys[..^1].Select(key => ((key.Item1 - phase + 1) % 1, key.Item2)).Order())
        {
            // Skips a key that falls on the start, the end or the key before it, as the first key
            // does at phase 0, so that times keep rising.
            if (key.Item1 > moved[^1].Time + 1e-4f && key.Item1 < 1 - 1e-4f)
                moved.Add(key);
        }
        moved.Add((1, start));
        return Curve.Linear([.. moved]);
    }

    /// <summary>What stands still: the peak, the two stations, the towers and the cable.</summary>
    private Shape Fixed() =>
        Group(
            Peak().At(z: Span + 7),
            Station(palette.Roof).At(z: -1.6),
            Station(palette.Shutters).Turn(y: 180).At(y: Rise - 0.4, z: Span + 1.6),
            Tower(CableHeight + Rise * 12 / Span).At(z: 12),
            Tower(CableHeight + Rise * 24 / Span).At(z: 24),
            Cable(Track),
            Cable(-Track)
        );

    private Shape Peak()
    {
        var rock = Lathe([(19, -0.5), (16, 4), (10, 9.5), (5, 13), (2.5, 14.2), (0, 14.6)], sides: 11)
            .Roughen(random, 1.1);
        // The crags climb as they go round, from 11 out and 6 up to 7 out and 11.2 up.
        var crags = Many(5, i =>
            Blob(2.2 - 0.2 * i, random, detail: 0)
                .Scale(1.3, 0.8, 1)
                .At(11 - i, 6 + i * 1.3)
                .Turn(y: 60 + 47 * i)
                .Paint(palette.Stone)
                .Shade(0.3)
        );
        var firs = Many(9, i =>
            new SnowyFir(palette, random).Build(3).Scale(0.9).At(17 - (i % 3) * 1.6).Turn(y: 100 + 19 * i)
        );
        return Group(
            rock.Paint(SnowColours.DriftShade.Darker(0.12f), SnowColours.Snow).Mottle(random, 0.08),
            crags,
            firs
        );
    }

    /// <summary>A hut under the wheel, with its open side towards the line.</summary>
    private Shape Station(Color roof) =>
        Group(
            Box(4.6, 0.4, 5, bevel: 0.08).Paint(palette.Stone),
            Box(4, 2.6, 2.6).At(z: -1.2).Paint(palette.Timber).Shade(0.2),
            Box(1.2, 1, 0.1).At(-0.9, 1.3, 0.12).Glazed(),
            Box(0.4, 4.4, 0.4).At(1.6, 0, 1.2).MirrorX().Paint(Paints.Iron),
            Box(5, 0.5, 5.2, bevel: 0.12).At(y: 4.6, z: 0.2).Paint(roof),
            Box(4.8, 0.3, 5, bevel: 0.12).At(y: 5.1, z: 0.2).Paint(SnowColours.Snow)
        );

    /// <summary>
    /// Takes the cable's height at the tower's place, such as 8.59 at z 12. The pole goes 0.5
    /// higher, level with the top of the crossbar.
    /// </summary>
    private static Shape Tower(double height) =>
        Group(
            Cylinder(0.28, height + 0.5, sides: 8).Paint(Paints.Iron),
            Box(2 * Track + 0.9, 0.3, 0.4, bevel: 0.06).At(y: height + 0.2).Paint(SnowColours.Lift),
            Cylinder(0.22, 0.2, sides: 8).Turn(z: 90).At(Track, height + 0.05).MirrorX().Paint(Paints.Rubber),
            Cylinder(0.7, 0.5, sides: 8).Paint(Paints.Iron.Lighter(0.2f))
        );

    private static Shape Cable(float side) =>
        Rod(Point(side, CableHeight, 0), Point(side, CableHeight + Rise, Span), 0.05, sides: 4)
            .Paint(Paints.Rubber);

    private static SceneObject Wheel(SceneObject placed, string name, Vector3 at)
    {
        var wheel = placed.AddChild(name, at);
        var spokes = Many(3, i => Box(2 * Track, 0.12, 0.16).Turn(y: 60 * i));
        wheel.Add(
            new ModelView(
                Group(
                        Cylinder(Track + 0.05, 0.22, sides: 16).Paint(SnowColours.Lift),
                        spokes.Paint(Paints.Iron)
                    )
                    .ToModel()
            )
        );
        return wheel;
    }

    /// <summary>Hangs from its clip on the cable.</summary>
    private static Shape Chair() =>
        Group(
            Rod(Point(0, 0, 0), Point(0, -1.8, 0), 0.05, sides: 4).Paint(Paints.Iron),
            Box(1.3, 0.12, 0.6, bevel: 0.04).At(0, -2.05, 0.15).Paint(SnowColours.Lift),
            Box(1.3, 0.7, 0.1, bevel: 0.03).At(0, -2.0, -0.15).Paint(SnowColours.Lift),
            Box(0.3, 0.18, 0.3, bevel: 0.05).At(y: -0.1).Paint(Paints.Iron)
        );

    /// <summary>
    /// Even chairs carry one rider in the middle, odd ones two, 0.3 to either side. Heights are
    /// negative as in Chair, since both are measured down from the cable.
    /// </summary>
    private static Shape Riders(int chair) => Many(chair % 2 + 1, i =>
        {
            var coat = SnowColours.Coats[(chair + 2 * i) % SnowColours.Coats.Length];
            return Group(
                    Box(0.42, 0.6, 0.36, bevel: 0.12).At(y: -1.95).Paint(coat),
                    Ball(0.16).At(0, -1.2, 0).Paint(Color.Hex(0xF2C9A8)),
                    Ball(0.17, detail: 0).Scale(1, 0.7, 1).At(0, -1.1, 0).Paint(coat.Lighter(0.4f)),
                    Box(0.36, 0.14, 0.5).At(0, -2, 0.45).Paint(SnowColours.Coal)
                )
                .At((i - (chair % 2) * 0.5) * 0.6);
        });
}
