/*
 * Builds a banner from a stretchable plate, a square emblem at the left and a one-line title
 * between the emblem and the red stripes.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.SafetyCards;

/// <summary>A card as a slim banner: its emblem and its title. The pointer passes through it.</summary>
public static class CardStrip
{
    private const float Margin = 3;

    /// <summary>
    /// The stripes begin at x 54, inside the right border of 48, which starts at 52, so they keep
    /// their slant at any width.
    /// </summary>
    private static readonly Sprite Plate = Pen.Sprite(
        "Strip",
        100,
        42,
        pen =>
        {
            pen.Box(0, 0, 100, 42, 21, Theme.Ink);
            pen.Box(2, 2, 96, 38, 19, new(Theme.Paper, Theme.Sand));
            pen.Within(Paths.Box(2, 2, 96, 38, 19), end =>
            {
                foreach (float x in new[] { 68, 90 })
                    end.Shape($"M{x} 0h11l-14 42h-11Z", Tone.Red.Face);
            });
        },
        new(22, 20, 48, 20)
    );

    public static UiRect AddTo(UiRect parent, SafetyCard card, float width, float height)
    {
        var strip = parent.AddChild("Banner").Sized(width, height);
        float emblem = height - Margin * 2;
        strip.AddPicture(Plate).Filling(new(Margin));
        strip.AddPicture(card.Emblem).Sized(emblem, emblem).At(Anchor.Left, Margin);
        // The emblem ends at height - 3, which leaves a gap of 7 before the text.
        strip.AddText(card.TitleKey, 23).Filling(new(height + 4, Margin, 50, Margin)).Wraps = false;
        return strip;
    }
}
