using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Shop;

/// <summary>The shown train's name board, and under it either its price and the buy, or the mark that it is yours.</summary>
internal static class Offer
{
    private const float Width = 600;
    private const float SignWidth = 480;
    private const float RowHeight = 92;
    private const float BuyWidth = 280;
    private const float PriceWidth = 180;

    private const float Height = 80 + Theme.Gap + RowHeight;

    /// <summary>Clear of the standard banner's 48 units, should it come at the bottom.</summary>
    private const float BannerRoom = 48 + Theme.Gap - Theme.Margin;

    /// <summary>Canvas units from the bottom of the screen to the top of the offer.</summary>
    public const float Top = Theme.Margin + BannerRoom + Height;

    public static void AddTo(UiRect frame, ShopController shop)
    {
        var offer = frame.AddChild("Offer").Sized(Width, Height).At(Anchor.Bottom, 0, BannerRoom);

        var name = offer.AddSign(null, SignWidth);
        name.Rect.Parent!.Named("NameBoard").At(Anchor.Top);
        name.Named("TextName");
        shop.TextName = name;
        var board = name.Rect.Parent!;
        shop.standartLock = board
            .AddPicture(Icons.Lock.In(Tone.Blue))
            .Sized(60, 60)
            .Named("StandardLock")
            .At(Anchor.Left, 18);
        shop.lockImage = board
            .AddPicture(Icons.Lock.In(Tone.Amber))
            .Sized(60, 60)
            .Named("PremiumLock")
            .At(Anchor.Left, 18);

        // The price hangs off the button's left, so that the two come and go together.
        var buy = offer
            .AddButton(Tone.Green, "shop_buy", Icons.Cart, BuyWidth, RowHeight)
            .Named("BuyButton")
            .At(Anchor.Bottom, (PriceWidth + Theme.Gap) / 2)
            .OnClick(shop.OnButtonBuy);
        shop.buttonBuy = shop.buttonPurchased = buy;
        var price = buy
            .Rect.AddPlaque(PriceWidth, 76)
            .Named("Price")
            .At(Anchor.Left, -PriceWidth - Theme.Gap);
        shop.imageStar = price.AddIcon(Icons.Star, 56).Named("PriceStar").At(Anchor.Left, 10);
        shop.TextPrice = price.AddHeading(null, 40).Named("TextPrice").Filling(new(62, 6, 12, 6));

        var owned = offer.AddPlaque(300, 80).Named("Owned").At(Anchor.Bottom, 0, 6);
        owned.AddPicture(Icons.Tick.In(Tone.Green)).Sized(60, 60).At(Anchor.Left, 14);
        owned.AddHeading("shop_owned", 40).Filling(new(80, 6, 20, 6));
        shop.ownedBadge = owned.Object;
    }
}
