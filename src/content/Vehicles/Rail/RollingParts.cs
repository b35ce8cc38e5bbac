using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>The pieces of a rail vehicle's template that locomotives and wagons share.</summary>
internal static class RollingParts
{
    /// <summary>The degrees per second at which the named wheels of a locomotive turn.</summary>
    private const float WheelTurn = 500;

    /// <summary>
    /// The object that carries the looks: the models stand on the rails, while the vehicle's root stays on the
    /// ground.
    /// </summary>
    public static SceneObject AddLooks(SceneObject root, Model body)
    {
        var looks = root.AddChild("Looks", new(0, Railway.RailTop, 0));
        looks.Add(new ModelView(body));
        return looks;
    }

    /// <summary>
    /// Axles that keep turning, about as fast for their size as the named wheels of a locomotive turn. An animator
    /// plays one clip, so each axle has a whole number of turns in it.
    /// </summary>
    public static void AddTurningAxles(
        SceneObject looks,
        IReadOnlyList<(Model Axle, Vector3 At, float Radius)> axles,
        float drivenRadius
    )
    {
        if (axles.Count == 0)
            return;
        const float Turns = 2;
        var clip = new Clip("Roll", length: Turns * 360 / WheelTurn) { Loops = true };
        foreach (var (axle, at, radius) in axles)
        {
            var turning = looks.AddChild("Axle", at);
            turning.Add(new ModelView(axle));
            float turns = MathF.Max(1, MathF.Round(Turns * drivenRadius / radius));
            clip.With(
                Channel.Turn(turning.Transform),
                new Vector3(360 * turns, 0, 0),
                Curve.Linear((0, 0), (1, 1))
            );
        }
        looks.Add(new Animator()).Add(clip);
    }
}
