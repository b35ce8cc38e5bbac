/*
 * Builds a glow with a bright core and a looping trail of sparks. KeepsScreenSize rescales the
 * root on each late frame, while FlightEnd stops the trail and shrinks the glow below it, so the
 * two do not write the same scale. EffectTemplates registers it without EndsWhenSpent.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using static Ferrovane.Content.Level.Effects.FadeCurves;

namespace Ferrovane.Content.Level.Effects;

/// <summary>"FireFly": the spark with a trail that carries a counted car to the HUD's counter.</summary>
internal static class FireFly
{
    /// <summary>
    /// Trail's initialiser reads this, and static fields are set in written order, so it must stay
    /// above Trail.
    /// </summary>
    private static readonly Color Light = Color.Hex(0xFFD83A);

    private static readonly Sprite Core = EffectArt.Spark;

    /// <summary>
    /// At 90 a second and at most 0.32 s each, about 29 sparks live at once, well under the cap.
    /// </summary>
    private static readonly ParticleEffect Trail = new(EffectArt.Lit(EffectArt.Spark, onTop: true))
    {
        Rate = 90,
        Loops = true,
        Life = (0.2f, 0.32f),
        Size = (0.8f, 1.1f),
        SizeOverLife = Dwindle,
        ColorOverLife = FadeOut,
        Colors = [Light, Color.Hex(0xFFC94A), Color.Hex(0xFFF7D0)],
        Cap = 60,
    };

    public static void Build(SceneObject effect)
    {
        var glow = effect.AddChild("Glow");
        glow.Add(
            new SpriteView(EffectArt.Glow)
            {
                FacesCamera = true,
                IsAlwaysOnTop = true,
                Blending = Blending.Additive,
                Size = new(3.4f),
                Color = Light,
            }
        );
        // Hangs below the glow so that shrinking the glow takes the core with it.
        glow.AddChild("Core")
            .Add(
                new SpriteView(Core)
                {
                    FacesCamera = true,
                    Blending = Blending.Additive,
                    IsAlwaysOnTop = true,
                    Size = new(1.4f),
                    Color = Color.Hex(0xFFF3B8),
                }
            );
        var trail = effect.Emit("Trail", Trail);
        effect.Add(new KeepsScreenSize());
        effect.Add(new FlightEnd(glow.Transform, trail));
    }
}
