/*
 * Builds one cow in two colourings, both put together from simple shapes as an AnimalFigure.
 * Patched and Brown choose the colours and pass them to the same part builders, so a change to a
 * builder's form reaches both animals. The torso and its patches are modelled where they stand
 * above the ground, while head, leg and tail are modelled about their own joint at the origin.
 * Neck, Hips and TailRoot say where those joints lie on the torso and must move with it.
 */
using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A dairy cow, about two metres long: black and white with patches, or brown with a white blaze.</summary>
public static class Cow
{
    public static readonly Color Chestnut = Color.Hex(0x9C5A33);
    public static readonly Color Coat = Color.Hex(0xF7F3EA);
    public static readonly Color Patch = Color.Hex(0x2B2A2E);
    public static readonly Color Pink = Color.Hex(0xF2A7A0);
    public static readonly Color Horn = Color.Hex(0xEDE2C6);
    public static readonly Color Hoof = Color.Hex(0x3E3431);

    private static readonly Vector3 Neck = new(0, 1.28f, 0.82f);
    private static readonly Vector3 TailRoot = new(0, 1.36f, -0.92f);

    /// <summary>
    /// In the order that AnimalFigure asks for, with left at negative x. One leg shape serves all
    /// four, so the heights have to agree and to match the 0.86 by which Leg drops its hoof.
    /// </summary>
    private static readonly Vector3[] Hips =
    [
        new(-0.29f, 0.86f, 0.62f),
        new(0.29f, 0.86f, 0.62f),
        new(-0.29f, 0.86f, -0.64f),
        new(0.29f, 0.86f, -0.64f),
    ];

    public static AnimalFigure Patched() =>
        new(
            Torso(Coat) + Patches(),
            Head(Coat, Patch, blaze: false),
            Neck,
            Leg(Coat, socks: Patch),
            Hips,
            Tail(Coat, Patch),
            TailRoot
        );

    public static AnimalFigure Brown() =>
        new(
            Torso(Chestnut),
            Head(Chestnut, Chestnut.Darker(0.2f), blaze: true),
            Neck,
            Leg(Chestnut, socks: Chestnut.Darker(0.25f)),
            Hips,
            Tail(Chestnut, Chestnut.Darker(0.35f)),
            TailRoot
        );

    private static Shape Torso(Color coat) =>
        Group(
            Box(0.96, 0.74, 1.9, bevel: 0.26).At(y: 0.72).Paint(coat).Shade(0.25),
            // The shoulders stand a little higher than the rump.
            Box(0.9, 0.3, 0.6, bevel: 0.14).At(0, 1.2, 0.52).Paint(coat),
            Ball(0.2, detail: 1).Scale(1.25, 0.75, 1).At(0, 0.74, -0.5).Paint(Pink),
            Many(4, i => Lathe([(0.035, 0), (0.02, 0.12)], sides: 5).Turn(x: 180).At(Teat(i))).Paint(Pink)
        );

    /// <summary>
    /// The parity of i picks the side and i &lt; 2 the front pair: i = 2 gives (-0.08, 0.66,
    /// -0.56). The pairs lie 0.06 before and behind the udder's centre at z = -0.5.
    /// </summary>
    private static Vector3 Teat(int i) => new(i % 2 == 0 ? -0.08f : 0.08f, 0.66f, i < 2 ? -0.44f : -0.56f);

    /// <summary>Blotches that stand a finger's width off the coat, as a toy's painted patches do.</summary>
    private static Shape Patches()
    {
        (double X, double Y, double Z, double Size)[] spots =
        [
            (0.49, 1.05, 0.35, 0.34),
            (0.49, 0.9, -0.45, 0.3),
            (-0.49, 1.1, -0.1, 0.38),
            (-0.49, 0.88, 0.6, 0.22),
            (0, 1.47, -0.35, 0.3),
        ];
        // An x of exactly 0 marks the patch on the back, which is flattened in y; the others are
        // flattened in x to lie on the flanks. Scaling comes before At, or it would shrink the
        // offsets too.
        return Group(
                spots.Select(spot =>
                    spot.X == 0
                        ? Ball(spot.Size, detail: 1).Scale(1.2, 0.08, 1).At(spot.X, spot.Y, spot.Z)
                        : Ball(spot.Size, detail: 1).Scale(0.08, 0.85, 1.2).At(spot.X, spot.Y, spot.Z)
                )
            )
            .Paint(Patch);
    }

    /// <summary>Made about the neck: the face looks forward and a little down.</summary>
    private static Shape Head(Color coat, Color ears, bool blaze)
    {
        var face = Group(
            Box(0.48, 0.46, 0.56, bevel: 0.15).At(0, -0.36, 0.28).Paint(coat),
            Box(0.52, 0.28, 0.26, bevel: 0.11).At(0, -0.5, 0.55).Paint(Pink),
            Ball(0.04, detail: 0).At(0.1, -0.36, 0.68).MirrorX().Paint(Pink.Darker(0.45f)),
            Ball(0.055, detail: 1).At(0.2, -0.07, 0.42).MirrorX().Paint(Patch),
            Ball(0.02, detail: 0).At(0.215, -0.05, 0.47).MirrorX().Paint(Paints.Ivory),
            Box(0.24, 0.07, 0.13, bevel: 0.03).Turn(z: -18).At(0.33, -0.04, 0.2).MirrorX().Paint(ears),
            Lathe([(0.05, 0), (0.025, 0.16), (0, 0.2)], sides: 6)
                .Turn(z: -62)
                .At(0.18, 0.06, 0.2)
                .MirrorX()
                .Paint(Horn)
        );
        // Both markings straddle the front of the face, at 0.28 + 0.56 / 2 = 0.56, so about half
        // their depth shows. Their colours are fixed, whatever coat is passed in.
        var marking = blaze
            ? Box(0.16, 0.3, 0.05).At(0, -0.36, 0.56).Paint(Coat)
            : Box(0.24, 0.28, 0.05, bevel: 0.02).At(0.12, -0.3, 0.555).Paint(Patch);
        // Held high and a size larger than life, so that the face reads from the level's camera.
        return (face + marking).At(0, 0.12, 0.02).Scale(1.15);
    }

    private static Shape Leg(Color coat, Color socks) =>
        Group(
            Box(0.21, 0.6, 0.23, bevel: 0.06).At(y: -0.62).Paint(coat),
            Box(0.19, 0.16, 0.21, bevel: 0.04).At(y: -0.76).Paint(socks),
            Box(0.22, 0.1, 0.24, bevel: 0.03).At(y: -0.86).Paint(Hoof)
        );

    /// <summary>
    /// The rod ends at y = -0.62, inside the stretched tuft centred at -0.7. Starting a stream of
    /// its own from 7 keeps the tuft independent of draws made elsewhere.
    /// </summary>
    private static Shape Tail(Color coat, Color tuft) =>
        Rod(Vector3.Zero, new(0, -0.62f, -0.1f), 0.035, sides: 5).Paint(coat)
        + Blob(0.09, new RandomStream(7), detail: 0).Scale(1, 1.6, 1).At(0, -0.7, -0.11).Paint(tuft);
}
