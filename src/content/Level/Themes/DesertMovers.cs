using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The desert's moving things: a windpump's wheel, an oil pump's nod, a motel sign's star.</summary>
internal static class DesertMovers
{
    public static void Windpump(SceneryKit kit, SceneObject placed)
    {
        var model = new Windpump(kit.Palette);
        placed.Add(new ModelView(model.Tower().ToModel()));
        var wheel = placed.AddChild("Wheel", Models.Windpump.Hub);
        wheel.Add(new ModelView(model.Wheel().ToModel()));
        Loop(
            placed,
            new Clip("Turning", 2.6f) { Loops = true }.With(
                Channel.Turn(wheel.Transform),
                new Vector3(0, 0, 360),
                Curve.Linear((0, 0), (1, 1))
            )
        );
    }

    public static void Pumpjack(SceneryKit kit, SceneObject placed)
    {
        var model = new Pumpjack(kit.Palette);
        placed.Add(new ModelView(model.Frame().ToModel()));
        var beam = placed.AddChild("Beam", Models.Pumpjack.Pivot);
        beam.Add(new ModelView(model.Beam().ToModel()));
        var crank = placed.AddChild("Crank", Models.Pumpjack.Crank);
        crank.Add(new ModelView(model.Weights().ToModel()));
        // The head is up when the weights hang down, as the crank's rod pulls the beam's tail.
        var nodding = new Clip("Nodding", 3.4f) { Loops = true }
            .With(
                Channel.Turn(beam.Transform),
                new Vector3(14, 0, 0),
                Curve.Smooth((0, -1), (0.5f, 1), (1, -1))
            )
            .With(Channel.Turn(crank.Transform), new Vector3(360, 0, 0), Curve.Linear((0, 0), (1, 1)));
        Loop(placed, nodding);
    }

    public static void MotelSign(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(new MotelSign(kit.Palette).Pole().ToModel()));
        var star = placed.AddChild("Star", Models.MotelSign.Crown);
        star.Add(new ModelView(Models.MotelSign.Star().ToModel()));
        Loop(
            placed,
            new Clip("Turning", 4f) { Loops = true }.With(
                Channel.Turn(star.Transform),
                new Vector3(0, 360, 0),
                Curve.Linear((0, 0), (1, 1))
            )
        );
    }

    /// <summary>Each copy runs at its own pace, so that two of a kind never move in step.</summary>
    private static void Loop(SceneObject placed, Clip clip) =>
        placed.Add(new Animator { Speed = Dice.Cosmetic.Between(0.85f, 1.15f) }).Add(clip);
}
