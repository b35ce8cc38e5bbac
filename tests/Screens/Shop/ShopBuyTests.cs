/*
 * Checks what a purchase does to the wallet, the train and the shop's display. OpenShop stores the
 * wallet and any earlier purchases before the scene starts, then a test buys through OnButtonBuy
 * or a tap. The stored wallet changes at once while the star label counts towards it for about a
 * second, so the two are checked at different times.
 */
using Tovra;

namespace Ferrovane.Tests.Shop;

public class ShopBuyTests : ShopTest
{
    /// <summary>A buy with the wallet short of the price, at it, and beyond it.</summary>
    [FreshTheory]
    [InlineData(-10, false)]
    [InlineData(0, true)]
    [InlineData(10, true)]
    public void TheBuySpendsThePriceOnlyWhenTheWalletHoldsIt(int overPrice, bool isBought)
    {
        OpenShop();
        int price = Shown.price;
        // Written after the shop opened with 0, so the label still says 0 and the buy has to read
        // the store. A refused buy leaves that label alone, which is why "0" is expected at the
        // end.
        Preferences.SetInt(StarWallet.Key, price + overPrice);

        Shop.OnButtonBuy();

        Assert.Equal(isBought, Shown.IsItemUnlocked());
        // With 10 over the price, 10 remains; with 10 short, the wallet keeps price - 10.
        Assert.Equal(isBought ? overPrice : price + overPrice, Wallet);
        Assert.Equal(
            isBought,
            AudioController.IsSoundPlaying(StarsPurchaseController.CoinSound, StreamGroup.FX)
        );
        Assert.Equal(!isBought, IsShowing(ShopPanelNoMoney.instance!.PanelNoMoneyObj));
        RunSeconds(1.1f);
        Assert.Equal(isBought ? $"{overPrice}" : "0", Shop.TextStars!.Text);
    }

    [FreshFact]
    public void AnOwnedTrainCannotBePaidForAgainAndShowsAsOwned()
    {
        OpenShop(wallet: 1000);
        var train = Shown;
        Assert.True(IsShowing(Shop.buttonBuy));
        Shop.OnButtonBuy();
        Shop.OnButtonBuy();
        // The button should be hidden by now, and a plain TapOn would fail on a missing object.
        TapOnIfShown("BuyButton");
        Assert.Equal(1000 - train.price, Wallet);
        AssertShownAsOwned();

        // And so it stays, after a round of the carousel.
        for (int i = 0; i < Shop.list_Items.Count; i++)
            Shop.OnButtonNext(true);
        // One full round returns to the same copy, so its owned look has been set again by the
        // carousel and is not just left over from the buy.
        Assert.Same(train, Shown);
        AssertShownAsOwned();
        Assert.Equal(1000 - train.price, Wallet);
    }

    [FreshFact]
    public void ATrainBoughtBeforeShowsAsOwnedWhenTheShopOpens()
    {
        OpenShop(wallet: 1000, bought: [8]);
        // Ends only if 8 is among the items: a bought train has to stay in the carousel.
        while (Shown.ID != 8)
            Shop.OnButtonNext(true);
        AssertShownAsOwned();
        Shop.OnButtonBuy();
        Assert.Equal(1000, Wallet);
    }

    [FreshFact]
    public void TheWalletAndEachLockedTrainsPriceShowFromTheStart()
    {
        OpenShop(wallet: 77);
        Assert.Equal("77", Shop.TextStars!.Text);
        var seen = new HashSet<int>();
        for (int i = 0; i < Shop.list_Items.Count; i++, Shop.OnButtonNext(true))
        {
            seen.Add(Shown.ID);
            Assert.Equal($"{Shown.price}", Shop.TextPrice!.Text);
            Assert.True(Shown.price > 0);
            Assert.True(
                IsShowing(Shop.imageStar) && IsShowing(Shop.buttonBuy) && !IsShowing(Shop.ownedBadge)
            );
            bool isPremium = Shown.typePrice == ShopItemParams.TypePrice.Premium;
            // Exactly one of the two locks shows, chosen by the price type.
            Assert.Equal((isPremium, !isPremium), (IsShowing(Shop.lockImage), IsShowing(Shop.standartLock)));
            Assert.False(
                string.IsNullOrWhiteSpace(Shop.TextName!.Text) || Shop.TextName.Text.StartsWith("shop_")
            );
        }
        // Counts distinct identifiers, so a repeated or skipped train fails here.
        Assert.Equal(7, seen.Count);
    }

    /// <summary>The label may be counting, or hold what a debugging key wrote: the wallet is the truth.</summary>
    [FreshFact]
    public void TheBuyCountsDownFromTheStoredWalletNotFromTheLabel()
    {
        OpenShop(wallet: 300);
        Shop.TextStars!.Text = "not a number";
        int price = Shown.price;

        Shop.OnButtonBuy();
        // The count starts from the wallet as it was before the buy, replacing the unreadable text
        // at once.
        Assert.Equal("300", Shop.TextStars.Text);
        RunSeconds(0.5f);
        Assert.InRange(int.Parse(Shop.TextStars.Text), 300 - price, 300);
        RunSeconds(0.6f);
        Assert.Equal($"{300 - price}", Shop.TextStars.Text);
        Assert.Equal(300 - price, Wallet);
    }

    private static void AssertShownAsOwned()
    {
        Assert.True(Shown.IsItemUnlocked());
        Assert.True(IsShowing(Shop.ownedBadge));
        Assert.False(IsShowing(Shop.buttonBuy) || IsShowing(Shop.imageStar) || IsShowing(Shop.lockImage));
        Assert.False(IsShowing(Shop.standartLock));
        Assert.Equal("", Shop.TextPrice!.Text);
    }

    private static void TapOnIfShown(string name)
    {
        // Does nothing when no active object has that name.
        if (Stage.FindObject(name) is { } shown)
            TapOn(shown);
    }
}
