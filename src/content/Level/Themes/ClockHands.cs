using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The hands of a tower's clock, which go round in a minute and in twelve on each of its faces.</summary>
internal static class ClockHands
{
    /// <param name="centre">The middle of the face that looks along z, just in front of it.</param>
    /// <param name="faceTurns">The turn about y of each face.</param>
    /// <param name="lifts">How far in front of the face the minute hand and the hour hand stand.</param>
    public static void Add(
        SceneObject placed,
        Vector3 centre,
        IEnumerable<float> faceTurns,
        (Model Minute, Model Hour) hands,
        (float Minute, float Hour) lifts
    )
    {
        foreach (float turn in faceTurns)
        {
            var face = placed.AddChild("Clock", Rotations.FromDegrees(0, turn, 0).Rotate(centre));
            face.Transform.LocalAngles = new(0, turn, 0);
            Turning(face, "Minute", hands.Minute, new(0, 0, lifts.Minute), 60);
            Turning(face, "Hour", hands.Hour, new(0, 0, lifts.Hour), 720);
        }
    }

    /// <summary>A hand that goes once round its face in so many seconds.</summary>
    private static void Turning(SceneObject face, string name, Model hand, Vector3 lift, float seconds)
    {
        var holder = face.AddChild(name, lift);
        var shown = holder.AddChild("Hand");
        shown.Add(new ModelView(hand) { CastsShadow = false });
        var round = new Clip("Round", length: seconds) { Loops = true }.With(
            Channel.Turn(shown.Transform),
            new Vector3(0, 0, -360),
            Curve.Linear((0, 0), (1, 1))
        );
        holder.Add(new Animator()).Add(round);
    }
}
