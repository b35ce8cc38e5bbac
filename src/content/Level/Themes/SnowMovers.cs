using Ferrovane.Content.Models.Snow;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The snow's things that move besides the lift and the skaters: a chapel's bell, chimney smoke, a ski school.</summary>
internal static class SnowMovers
{
    /// <summary>The bell swings to and fro in the chapel's belfry.</summary>
    public static void ChapelWithBell(SceneryKit kit, SceneObject placed)
    {
        placed.AddChild("Looks").Add(new ModelView(new Chapel(kit.Palette, kit.Random).Build().ToModel()));
        var pivot = placed.AddChild("Belfry", Chapel.BellPivot);
        var bell = pivot.AddChild("Bell");
        bell.Add(new ModelView(Chapel.Bell().ToModel()));
        var swing = new Clip("Swing", length: 2.6f) { Loops = true }.With(
            Channel.Turn(bell.Transform),
            new Vector3(34, 0, 0),
            Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0))
        );
        pivot.Add(new Animator()).Add(swing);
    }

    /// <summary>A chalet with its stove lit: smoke rises from the chimney.</summary>
    public static void CosyChalet(SceneryKit kit, SceneObject placed)
    {
        placed.AddChild("Looks").Add(new ModelView(new Chalet(kit.Palette, kit.Random).Build().ToModel()));
        placed.AddChild("Smoke", Chalet.ChimneyTop).Add(new ParticleEmitter(ForestMovers.WoodSmoke));
    }

    public static void SkiSchool(SceneryKit kit, SceneObject placed) =>
        new Skiers(kit.Palette, kit.Random).Fill(placed);
}
