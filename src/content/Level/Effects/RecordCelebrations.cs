/*
 * Builds two screen-filling shows whose offsets are measured in the picture that BeforeCamera sets
 * up, where the top and bottom edges lie 8 units from the middle. BuildFireworks derives a
 * delayed, coloured copy of the shell settings for each of its five shells, while BuildConfetti
 * uses its settings as they stand. EffectTemplates registers both without EndsWhenSpent, so they
 * do not remove themselves when spent. A longer delay or life must still fit the two seconds they
 * are given.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Level.Effects.FadeCurves;

namespace Ferrovane.Content.Level.Effects;

/// <summary>
/// What an endless run shows when it beats its best score at every tenth car: fireworks, or a shower of
/// confetti and stars. Both fill the screen and are over within the two seconds they are given.
/// </summary>
internal static class RecordCelebrations
{
    /// <summary>
    /// Confetti's initialiser reads this array, so it must stay above that field; BuildFireworks
    /// picks from it by index, so its order matters too.
    /// </summary>
    private static readonly Color[] Festive =
    [
        Color.Hex(0xFF5A4E),
        Color.Hex(0xFFC928),
        Color.Hex(0x4FD16A),
        Color.Hex(0x3FA9F5),
        Color.Hex(0xC77DFF),
    ];

    private static readonly ParticleEffect Shell = new(EffectArt.Lit(EffectArt.Twinkle, onTop: true))
    {
        FollowsEmitter = true,
        Bursts = [new(56)],
        Shape = EmitterShape.Sphere(0.2f),
        Speed = (7, 9),
        Drag = 1.9f,
        Gravity = new(0, -3, 0),
        Life = (0.9f, 1.2f),
        Size = (0.7f, 1.05f),
        SizeOverLife = Curve.Linear((0, 1), (0.7f, 0.8f), (1, 0)),
        ColorOverLife = FadeLate,
        Cap = 60,
    };

    private static readonly ParticleEffect ShellFlash = new(
        EffectArt.Lit(EffectArt.Glow, Blending.Additive, onTop: true)
    )
    {
        FollowsEmitter = true,
        Bursts = [new(1)],
        Life = 0.35f,
        Size = 6,
        SizeOverLife = Widen,
        ColorOverLife = FadeOut,
    };

    /// <summary>
    /// The two bursts make 70 slips, within the cap of 80. The later one can last until 0.2 + 1.8 =
    /// 2 s, which uses up all the time there is.
    /// </summary>
    private static readonly ParticleEffect Confetti = new(EffectArt.Lit(EffectArt.Confetti, onTop: true))
    {
        FollowsEmitter = true,
        Pose = ParticlePose.Tumbles,
        Bursts = [new(40), new(30, 0.2f)],
        Shape = EmitterShape.Cone(18, 0.5f),
        Speed = (30, 40),
        Drag = 1.7f,
        Gravity = new(0, -7, 0),
        Life = (1.4f, 1.8f),
        Size = (0.45f, 0.7f),
        Spin = (300, 700),
        ColorOverLife = FadeLate,
        Colors = Festive,
        Cap = 80,
    };

    private static readonly ParticleEffect Stars = new(EffectArt.Lit(EffectArt.Star, onTop: true))
    {
        FollowsEmitter = true,
        Bursts = [new(10), new(8, 0.25f)],
        Shape = EmitterShape.Sphere(1),
        Speed = (4, 7),
        Drag = 1.5f,
        Gravity = new(0, -4, 0),
        Life = (1.2f, 1.6f),
        Size = (0.9f, 1.3f),
        Spin = (-200, 200),
        SizeOverLife = PopAndShrink,
        Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFFE27A)],
    };

    public static void BuildFireworks(SceneObject effect)
    {
        // Turns the offsets below into places in the picture. Without a main camera it does
        // nothing, and the show stays where it was created.
        effect.Add<BeforeCamera>();
        (Vector3 At, float Delay, Color Color)[] shells =
        [
            (new(-7, 3, 0), 0, Festive[0]),
            (new(0, 4, 0), 0.2f, Festive[1]),
            (new(7, 2, 0), 0.4f, Festive[3]),
            (new(-3, -1, 0), 0.55f, Festive[2]),
            (new(4, -0.5f, 0), 0.65f, Festive[4]),
        ];
        // The delays set the shells off one after another; the last starts at 0.65 s and its
        // sparks are gone by 1.85 s.
        foreach (var (at, delay, color) in shells)
        {
            var shell = effect.AddChild("Shell", at);
            // Replaces the burst with one of 44 at this shell's delay and leaves the shared
            // setting untouched. The duration ends 0.01 s after the burst, so the burst falls
            // inside it: a delay of 0.4 gives 0.41.
            shell.Emit(
                "Sparks",
                Shell with
                {
                    Bursts = [new(44, delay)],
                    Duration = delay + 0.01f,
                    Colors = [color, color.Lighter(0.5f)],
                }
            );
            // Uses the same delay as the sparks, so that flash and sparks go off together.
            shell.Emit(
                "Flash",
                ShellFlash with
                {
                    Bursts = [new(1, delay)],
                    Duration = delay + 0.01f,
                    Colors = [color.Lighter(0.3f) with { A = 0.8f }],
                }
            );
        }
    }

    public static void BuildConfetti(SceneObject effect)
    {
        effect.Add<BeforeCamera>();
        effect.Emit("Stars", Stars, new(0, 1, 0));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The cannons stand at y -9, just below the picture's bottom edge at -8, so the
            // confetti enters from out of sight.
            var cannon = effect.AddChild("Cannon", new(side * 11, -9, 0));
            // The angle takes the sign of the side, which tilts the two cannons' up axes towards
            // each other, over the picture.
            cannon.Transform.LocalAngles = new(0, 0, side * 28);
            cannon.Emit("Confetti", Confetti);
        }
    }
}
