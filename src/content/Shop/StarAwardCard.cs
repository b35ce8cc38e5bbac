/*
 * Builds the hidden award panel and the controller that runs it, then hands that controller to the
 * shop. The card's widgets come first because the controller is given the panel and the watch
 * button as it is created.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.Scripts.Shop;

namespace Ferrovane.Content.Shop;

/// <summary>The star award: watch a safety card to the end and the wallet gains its stars.</summary>
internal static class StarAwardCard
{
    /// <summary>
    /// Feeds both the "+25" on the card and the controller's own amount, so the promise and the
    /// figure it works with change together.
    /// </summary>
    public const int StarsPerAward = 25;

    public static StarsPurchaseController AddTo(UiRect screen, ShopController shop)
    {
        var holder = screen.AddChild("StarAward");
        var panel = holder.AddChild("AwardPanel");
        panel.AddPanelBackdrop();
        var card = panel
            .AddCard(560)
            .At(Anchor.Centre, 0, -20)
            .Titled("shop_award_title")
            .AsColumn(Theme.Gap, Cards.Padding);
        card.AddText("shop_award_offer").Flowing(460);
        var gain = card.AddChild("Gain").Sized(240, 96);
        gain.AddIcon(Icons.Star, 92).At(Anchor.Left);
        gain.AddHeading(null, 64).Saying($"+{StarsPerAward}").Filling(new(100, 0, 0, 0));
        var watch = card.AddButton(Tone.Green, "shop_watch", Icons.Video, 320, 92).Named("WatchButton");
        watch.Object.Add(new ButtonPulsing { finalScale = new(1.06f), animationTime = 0.6f });
        var close = card.AddCloseButton();
        panel.Hidden();

        var award = holder.Object.Add(
            new StarsPurchaseController
            {
                PurchasePanel = panel.Object,
                PurchaseButton = watch,
                StarsPerAward = StarsPerAward,
            }
        );
        // Wired only here because the handler belongs to the controller, which does not exist
        // while the card is being laid out.
        close.OnClick(award.HidePanel);
        shop.PurchaseController = award;
        return award;
    }
}
