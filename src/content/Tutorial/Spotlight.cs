using Ferrovane.Engine.Animation;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Tutorial;

/// <summary>A hole in a dark cover with a bright rim, and a pointing hand for each barrier.</summary>
/// <param name="Root">Fills its parent, with its origin in the middle, where the hole's places are measured from.</param>
internal sealed record Spotlight(
    UiRect Root,
    CircleTutorial Circle,
    Animator FirstFinger,
    Animator SecondFinger
)
{
    /// <summary>At the circle's active scale of 2 the hole is twice this wide.</summary>
    private const float Diameter = 100;

    /// <summary>Wide enough, at the smallest scale, to darken a 21:9 screen from any place of the hole.</summary>
    private const float CoverSize = 2400;

    private const float HandSize = 118;

    private static readonly Color Dark = Color.Hex(0x061633, 0.62f);

    public static Spotlight Build(UiRect parent)
    {
        var root = parent.AddChild("Spotlight");
        var circle = root.AddChild("Circle").Pin(Anchor.Centre, new(Diameter));
        var disc = circle.Object.Add(new Picture { Sprite = TutorialArt.Disc, Enabled = false });
        MaskInvert.CutOut(disc);
        var button = circle.Object.Add<Button>();
        // The dark only shows the way: the pause button under it still answers.
        var cover = circle
            .AddChild("Dark")
            .Pin(Anchor.Centre, new(CoverSize))
            .Object.Add(new Picture { Color = Dark, BlocksPointer = false });
        var rim = circle
            .AddChild("Rim")
            .Pin(Anchor.Centre, new(Diameter * TutorialArt.RimCanvas / TutorialArt.DiscCanvas))
            .Object.Add(new Picture { Sprite = TutorialArt.Rim, BlocksPointer = false });
        var spotlight = circle.Object.Add(
            new CircleTutorial
            {
                circle = disc,
                button = button,
                rim = rim,
                cover = cover,
            }
        );
        // It waits zoomed out, where the hole is wider than any screen.
        circle.Transform.LocalScale = new(spotlight.deactivateScale);
        return new(root, spotlight, Finger(root, "FirstFinger"), Finger(root, "SecondFinger"));
    }

    /// <summary>A hand that stands where the spotlight is and taps at its middle from the lower right.</summary>
    private static Animator Finger(UiRect root, string name)
    {
        var holder = root.AddChild(name).Pin(Anchor.Centre, Vector2.Zero);
        var hand = TappingHand.AddTo(holder, HandSize);
        hand.Offset = new(Diameter * 0.12f, -Diameter * 0.12f);
        var animator = holder
            .Object.Add(new Animator { IsInRealTime = true, Enabled = false })
            .Add(TappingHand.Tap(hand.Transform));
        holder.Object.Active = false;
        return animator;
    }
}
