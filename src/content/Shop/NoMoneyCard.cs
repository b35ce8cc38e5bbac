/*
 * Builds the card and returns its ShopPanelNoMoney, whose ShowPanel ShopScreen ties to the shop's
 * call for more stars. The component sits on the holder, which stays active while the panel below
 * it is hidden.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Shop;

/// <summary>Drops in when the wallet is short of the price, and offers the star award.</summary>
internal static class NoMoneyCard
{
    /// <summary>Above the top of the tallest window.</summary>
    private const float HiddenHeight = 1100;

    public static ShopPanelNoMoney AddTo(UiRect screen, PurchaseController award)
    {
        var holder = screen.AddChild("NoMoney");
        var panel = holder.AddChild("PanelNoMoneyObj");
        panel.AddPanelBackdrop();
        var card = panel.AddCard(580).Titled("shop_no_money_title").AsColumn(Theme.Gap, Cards.Padding);
        // The card starts in the hidden state, 1100 units off, and comes to rest at offset 0.
        card.Object.Add(
            new UIPanelAlign
            {
                currentPanelType = UIPanelAlign.PanelType.top,
                currentPanelState = UIPanelAlign.PanelState.hiddenNow,
                deltaStepHide = HiddenHeight,
                deltaStepShow = 0,
                speed = 9,
            }
        );
        card.AddText().Named("TextNotEnoughMoney").Flowing(480);
        var row = card.AddChild("Buttons").Sized(480, 88).AsRow();
        row.AddButton(Tone.Blue, "shop_ok", null, 180, 88).Named("ButtonOK");
        var earn = row.AddButton(Tone.Green, "shop_get_stars", Icons.Video, 284, 88).Named("GetStarsButton");
        panel.Hidden();

        var noMoney = holder.Object.Add<ShopPanelNoMoney>();
        // This card closes before the award opens, because ShopScreen adds it after the award card
        // and it would otherwise lie on top.
        earn.OnClick(() =>
        {
            noMoney.ButtonOK();
            award.ShowPanel();
        });
        return noMoney;
    }
}
