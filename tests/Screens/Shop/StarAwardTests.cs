/*
 * Follows the offer of stars for watching a video, from the button that opens the panel to the
 * award in the wallet, in the preferences file and on the label. OpenWithAds starts the ads after
 * the shop is open and records each update; the other tests open the shop without ads.
 */
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Shop;

public class StarAwardTests : ShopTest
{
    private readonly List<string> updates = [];

    private static StarsPurchaseController Award => Shop.PurchaseController!;

    private void OpenWithAds(int wallet)
    {
        OpenShop(wallet, onDisk: true);
        AdsManager.CreateManager();
        RunFrames(5);
        // Reads the stored wallet as the event fires, so the award must be stored before listeners
        // are told.
        Award.OnUpdatedCountOfStars += () => updates.Add($"{Wallet}");
        TapOn("GetStarsButton");
        Assert.True(IsShowing(Award.PurchasePanel));
    }

    [FreshTheory]
    [InlineData(0)]
    [InlineData(40)]
    public void AWholeVideoAddsTheAwardToTheWalletAndToTheDisk(int wallet)
    {
        OpenWithAds(wallet);
        TapOn("WatchButton");
        // The collect button has to be within reach by now, or the tap below fails.
        RunSeconds(5.1f);
        TapOn("safety_reward_collect");

        Assert.Equal(wallet + 25, Wallet);
        Assert.Equal([$"{wallet + 25}"], updates);
        Assert.Contains($"\"{StarWallet.Key}\": {wallet + 25}", SavedPreferences);
        Assert.False(IsShowing(Award.PurchasePanel));
        Assert.True(AudioController.IsSoundPlaying(StarsPurchaseController.CoinSound, StreamGroup.FX));
        RunSeconds(0.5f);
        // Strictly between the old and new totals, so the label is still counting.
        Assert.InRange(int.Parse(Shop.TextStars!.Text), wallet + 1, wallet + 24);
        RunSeconds(0.6f);
        Assert.Equal($"{wallet + 25}", Shop.TextStars.Text);
    }

    [FreshFact]
    public void AnAbandonedVideoGivesNothingAndLeavesTheOfferOpen()
    {
        OpenWithAds(10);
        TapOn("WatchButton");
        // Well short of the 5.1 s after which a whole video is collected.
        RunSeconds(3);
        PressKey(KeyCode.Escape);
        RunSeconds(1);
        Assert.Equal((10, "10"), (Wallet, Shop.TextStars!.Text));
        Assert.Empty(updates);
        Assert.True(IsShowing(Award.PurchasePanel));
    }

    /// <summary>Until the ads have started there is no video to watch, and the button says so by its look.</summary>
    [FreshFact]
    public void WithoutAVideoReadyTheWatchButtonIsOff()
    {
        OpenShop(5);
        Award.ShowPanel();
        RunFrames(2);
        var watch = Award.PurchaseButton!;
        Assert.Equal(ControlState.Disabled, watch.State);
        // Click skips the hit test that a tap goes through, so the disabled button itself must
        // refuse it. The six seconds that follow would be enough for a whole video.
        watch.Click();
        RunSeconds(6);
        Assert.Equal(5, Wallet);
        Assert.True(IsShowing(Award.PurchasePanel));
    }

    /// <summary>A debugging key shows the counter off; the wallet stays as it was.</summary>
    [FreshFact]
    public void TheCountingKeyOnlyShowsACount()
    {
        OpenShop(7);
        PressKey(KeyCode.U);
        RunSeconds(1.1f);
        Assert.Equal(("1000", 7), (Shop.TextStars!.Text, Wallet));
    }
}
