/*
 * Builds two groups in one footer, a countdown with a dial and a reward with its button, and
 * switches between them. The constructor lays out both and hides the second; the owner then calls
 * Show as time passes. This class keeps no time itself, and only passes clicks on to the given
 * callback.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.SafetyCards;

/// <summary>The seconds until a reward, and after them the news and the button that collects it.</summary>
internal sealed class RewardFooter
{
    private readonly UiRect counting;
    private readonly UiRect earned;
    private readonly Picture ring;
    private readonly Label seconds;

    public RewardFooter(UiRect footer, Action collect)
    {
        counting = footer.AddChild("Counting").Sized(500, Theme.ButtonHeight);
        counting.AddPicture(Surfaces.Well).Filling(new(40, 10, 0, 10));
        counting.AddText("safety_reward_wait").Filling(new(96, 10, 70, 12));
        counting.AddIcon(Icons.Star, 48).At(Anchor.Right, -14);
        ring = counting.AddDial();
        // The ring's parent is the whole dial, so placing that moves ring and number together.
        var dial = ring.Rect.Parent!.At(Anchor.Left);
        seconds = dial.AddText(size: 38);

        earned = footer.AddChild("Earned").Hidden();
        earned.AddIcon(Icons.Star, 72).At(Anchor.Left);
        earned.AddText("safety_reward_earned", 38).Aligned(Anchor.Left).Filling(new(84, 0, 290, 0)).Color =
            Tone.Green.Side;
        earned
            .AddButton(Tone.Green, "safety_reward_collect", Icons.Tick, 280)
            .At(Anchor.Right)
            .OnClick(collect);
    }

    /// <summary>
    /// The total must be above zero, as it is the divisor. With 7.2 of 30 seconds left the ring is
    /// 0.76 full and the text says 8; rounding up means that 0 is not shown while the countdown is
    /// visible.
    /// </summary>
    public void Show(float secondsLeft, float secondsInAll)
    {
        counting.Object.Active = secondsLeft > 0;
        earned.Object.Active = secondsLeft <= 0;
        ring.FillAmount = 1 - secondsLeft / secondsInAll;
        seconds.Text = ((int)MathF.Ceiling(secondsLeft)).ToString();
    }
}
