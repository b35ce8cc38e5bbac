using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Tutorial;

/// <summary>The pointing hand of both tutorials, which taps at its fingertip over and over.</summary>
internal static class TappingHand
{
    /// <summary>The hand under the holder, its fingertip on the holder's origin, leaning in from the lower right.</summary>
    public static UiRect AddTo(UiRect holder, float size)
    {
        var hand = holder
            .AddChild("Hand")
            .Object.Add(new Picture { Sprite = TutorialArt.Finger.Sprite, BlocksPointer = false })
            .Rect;
        hand.Pin(Anchor.Centre, new(size));
        hand.Pivot = TutorialArt.FingerTip;
        hand.Transform.LocalAngles = new(0, 0, 28);
        return hand;
    }

    /// <summary>In to the point, a press, and back out.</summary>
    public static Clip Tap(Transform hand) =>
        new Clip("Tap", 1.1f) { Loops = true }
            .With(
                Channel.Shift(hand),
                new Vector3(22, -22, 0),
                Curve.Smooth((0, 1), (0.45f, 0), (0.6f, 0), (1, 1))
            )
            .With(
                Channel.Scale(hand),
                new Vector3(0.88f),
                Curve.Smooth((0, 0), (0.45f, 0), (0.52f, 1), (0.68f, 0), (1, 0))
            );
}
