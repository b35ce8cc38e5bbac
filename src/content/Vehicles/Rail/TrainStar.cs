/*
 * Hangs a star on a train: a root with the pickup and its trigger, and under it a child that
 * carries the model. The clip moves only the child, so the trigger stays still while the star
 * turns and bobs. The mesh is made once, on first use, and shared by all stars.
 */
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Tweening;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>The bonus star that floats over a locomotive, turning and bobbing so that the eye finds it.</summary>
internal static class TrainStar
{
    private const float Radius = 1.5f;

    private static readonly Material Gold = new()
    {
        Name = "Star",
        Glow = 0.45f,
        Gloss = 0.7f,
    };

    private static readonly Lazy<Model> Looks = new(() => Shape().ToModel());

    public static void Add(SceneObject train, Vector3 at)
    {
        var star = train.AddChild("Star", at);
        star.Add(new ExtraStar { srcEffect = Resources.Find<Template>(EffectTemplates.StarPickup) });
        // A tap on it should not need a steady hand, and a car that flies into it should not bounce off.
        star.Add(new SphereShape { Radius = Radius * 1.5f, IsTrigger = true });
        var spinning = star.AddChild("Spin");
        spinning.Add(new ModelView(Looks.Value) { CastsShadow = false });
        // One full turn and two bobs, highest at 0.6 and 1.8 seconds. Both channels end in the
        // pose they began with, so the loop has no jump.
        var turn = new Clip("Turn", length: 2.4f) { Loops = true }
            .With(Channel.Turn(spinning.Transform), new Vector3(0, 360, 0), Curve.Linear((0, 0), (1, 1)))
            .With(
                Channel.Shift(spinning.Transform),
                new Vector3(0, 0.35f, 0),
                Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0))
            );
        star.Add(new Animator()).Add(turn);
    }

    private static Shape Shape()
    {
        var points = Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                double radius = i % 2 == 0 ? Radius : Radius * 0.45;
                // Angles are in half turns: 0.5 puts the first tip straight up at (0, 1.5), and
                // each step adds 36 degrees, so the odd points are notches at radius 0.675.
                var (sin, cos) = double.SinCosPi(0.5 + i / 5.0);
                return (Corner)(radius * cos, radius * sin);
            })
            .ToArray();
        var gold = Paints.Yellow;
        return Group(
            ExtrudeFront(points, 0.42, bevel: 0.08).Paint(gold.Darker(0.1f), gold.Lighter(0.35f)).In(Gold),
            ExtrudeFront(Outline(points, 0.6), 0.5).Paint(gold.Lighter(0.6f)).In(Gold)
        );
    }

    /// <summary>
    /// Scales about the origin, which is the star's centre, so the smaller star stays concentric.
    /// </summary>
    private static Corner[] Outline(Corner[] points, double scale) =>
        Array.ConvertAll(points, point => point with { Position = point.Position * (float)scale });
}
