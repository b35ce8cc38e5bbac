using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Shop;

/// <summary>The stars in the wallet on a dark plaque, with the way to earn more.</summary>
internal static class Wallet
{
    private const float Width = 236;
    private const float Height = 72;

    /// <summary>Returns the button that opens the star award.</summary>
    public static Button AddTo(UiRect frame, ShopController shop)
    {
        var plaque = frame.AddPlaque(Width, Height).Named("Wallet").At(Anchor.TopRight, -Height / 2, -4);
        plaque.AddIcon(Icons.Star, 60).At(Anchor.Left, 8);
        shop.TextStars = plaque
            .AddHeading(null, 40)
            .Named("TextStars")
            .Aligned(Anchor.Left)
            .Filling(new(76, 6, Height * 0.75f, 6));
        return plaque
            .AddRoundButton(Tone.Amber, Icons.Plus, Height + 8)
            .Named("GetStarsButton")
            .At(Anchor.Right, Height / 2 + 4);
    }
}
