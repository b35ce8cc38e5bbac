/*
 * Draws the two sprites of a button for a tone and a shape, and keeps each finished pair for
 * reuse. Of looks the pair up and, on a miss, has SideOf and FaceOf draw it. Both build their
 * layers with Slab, from the outermost inwards, so that each smaller slab leaves a ring of the one
 * beneath.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.UiKit;

/// <summary>A button is two slabs: the face, and the side on which it rests until it is pressed.</summary>
internal sealed record ButtonSkin(Sprite Side, Sprite Face)
{
    /// <summary>How far the side's sprite reaches beyond the slab, to hold its shadow.</summary>
    public const float ShadowReach = 12;

    private const float Size = 80;
    private const float Rim = 3;

    /// <summary>
    /// Keyed by tone and shape together, since either changes both sprites.
    /// </summary>
    private static readonly Dictionary<(Tone, bool), ButtonSkin> Skins = [];

    public static ButtonSkin Of(Tone tone, bool isRound)
    {
        if (!Skins.TryGetValue((tone, isRound), out var skin))
            Skins[(tone, isRound)] = skin = new(SideOf(tone, isRound), FaceOf(tone, isRound));
        return skin;
    }

    private static float Radius(bool isRound) => isRound ? Size / 2 : 24;

    /// <summary>
    /// The radius shrinks with the inset so that nested corners stay concentric: a square slab at
    /// inset 3 is 74 wide with radius 21, and a round one has radius 37, still a full circle.
    /// </summary>
    private static void Slab(Pen pen, float inset, bool isRound, Wash wash) =>
        pen.Box(inset, inset, Size - inset * 2, Size - inset * 2, Radius(isRound) - inset, wash);

    private static Sprite SideOf(Tone tone, bool isRound) =>
        Pen.Sprite(
            "ButtonSide",
            Size + ShadowReach * 2,
            Size + ShadowReach * 2,
            pen =>
            {
                // Drawn first and 4 lower than the slab, so only the part that sticks out below
                // stays visible.
                pen.At(ShadowReach, ShadowReach + 4, below =>
                    Slab(below, 0, isRound, Wash.Soft(Theme.Shadow, 3))
                );
                pen.At(ShadowReach, ShadowReach, slab =>
                {
                    Slab(slab, 0, isRound, tone.Edge);
                    Slab(slab, Rim, isRound, tone.Side);
                });
            },
            new(Radius(isRound) + ShadowReach - 0.5f)
        );

    /// <summary>
    /// Has no shadow margin, so its sprite is 80 wide against the side's 104; whoever lays one over
    /// the other must allow for ShadowReach all round.
    /// </summary>
    private static Sprite FaceOf(Tone tone, bool isRound) =>
        Pen.Sprite(
            "ButtonFace",
            Size,
            Size,
            pen =>
            {
                // The outline stops half way down, where the side's own takes over.
                pen.Within(Paths.Box(0, 0, Size, Size / 2), top => Slab(top, 0, isRound, tone.Edge));
                Slab(
                    pen,
                    Rim,
                    isRound,
                    new(tone.Light.Lighter(0.55f), Color.Blend(tone.Face, tone.Light, 0.35f))
                );
                // Inset 5.5 in all, which leaves a 2.5 wide band of the lighter slab as a bevel
                // round the gloss.
                Slab(pen, Rim + 2.5f, isRound, tone.Gloss);
                pen.Line(isRound ? "M15 27Q18 19 26 15" : "M11 22Q12 13 21 11", 4, Wash.Shine(0.7f));
            },
            new(isRound ? 0 : 25)
        );
}
