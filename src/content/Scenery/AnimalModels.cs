using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Scenery;

/// <summary>The models of one kind of animal, made once and shown by every copy.</summary>
public sealed class AnimalModels(Func<AnimalFigure> make)
{
    private readonly Lazy<(AnimalFigure Figure, Model Torso, Model Head, Model Leg, Model Tail)> models = new(
        () =>
        {
            var figure = make();
            return (
                figure,
                figure.Torso.ToModel(),
                figure.Head.ToModel(),
                figure.Leg.ToModel(),
                figure.Tail.ToModel()
            );
        }
    );

    public AnimalFigure Figure => models.Value.Figure;

    /// <summary>Puts the animal's parts under the object, each on its own joint, and names the joints.</summary>
    public AnimalRig Build(SceneObject holder)
    {
        var (figure, torso, head, leg, tail) = models.Value;
        var looks = holder.AddChild(AnimalRig.LooksName);
        looks.Add(new ModelView(torso));
        var neck = looks.AddChild("Head", figure.Neck);
        neck.Add(new ModelView(head));
        var legs = new Transform[figure.Hips.Count];
        for (int i = 0; i < legs.Length; i++)
        {
            var hip = looks.AddChild($"Leg ({i})", figure.Hips[i]);
            hip.Add(new ModelView(leg));
            legs[i] = hip.Transform;
        }
        var tailJoint = looks.AddChild("Tail", figure.TailRoot);
        tailJoint.Add(new ModelView(tail));
        return new(looks, neck.Transform, legs, tailJoint.Transform, figure.HipHeight);
    }
}
