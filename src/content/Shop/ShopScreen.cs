using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace Ferrovane.Content.Shop;

/// <summary>
/// The shop's UI over the yard: the way back and the wallet at the top corners, the middle of the top edge left
/// to the banner, the arrows at the sides and the shown train's offer at the bottom.
/// </summary>
internal static class ShopScreen
{
    public const float ArrowSize = 100;

    /// <summary>Canvas units that the top row takes, margin included.</summary>
    public const float TopRoom = Theme.Margin + 84;

    /// <summary>Canvas units that the offer and the banner's room below it take.</summary>
    public const float BottomRoom = Offer.Top;

    public static void Build(ShopTrains shop)
    {
        var screen = Screens.Create("ShopScreen");
        var back = screen.Object.Add(new SwitchBackToScene { target_scene = Scenes.MainMenu });
        back.Enabled = false;
        var safe = screen.AddChild("SafeArea");
        safe.Object.Add<SafeAreaContainer>();
        var frame = safe.AddChild("Frame").Fill(new(Theme.Margin));

        shop.buttonMenu = frame
            .AddRoundButton(Tone.Blue, Icons.Home, 84)
            .Named("MenuButton")
            .At(Anchor.TopLeft)
            .OnClick(shop.OnButtonMenu);
        var openAward = Wallet.AddTo(frame, shop);

        shop.buttonPrev = frame
            .AddRoundButton(Tone.Blue, Icons.Back, ArrowSize)
            .Named("PrevButton")
            .At(Anchor.Left, 0, 40);
        shop.buttonNext = frame
            .AddRoundButton(Tone.Blue, Icons.Next, ArrowSize)
            .Named("NextButton")
            .At(Anchor.Right, 0, 40);
        Offer.AddTo(frame, shop);

        var award = StarAwardCard.AddTo(screen, shop);
        openAward.OnClick(award.ShowPanel);
        var noMoney = NoMoneyCard.AddTo(screen, award);
        shop.OnNotEnoughStars += noMoney.ShowPanel;
        // The no-money card lies over the award card.
        screen
            .Object.Add(new BackKey { leave = back.Action })
            .Closes(() => noMoney.PanelNoMoneyObj.OrNull()?.Active == true, noMoney.ButtonOK)
            .Closes(() => award.PurchasePanel.OrNull()?.Active == true, award.HidePanel);
    }
}
