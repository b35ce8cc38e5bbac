/*
 * Drives the debug menu's ads page by taps on its captions and checks its status texts, the
 * banner's place and the menu's own visibility. The page is built into a fresh scroll view and
 * reached through its static instance, which closing the menu clears. Tests therefore close the
 * menu at their end.
 */
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.ADS;
using Tovra.ADS.Mediation;
using static Tovra.CanvasConstructor;

namespace Ferrovane.Tests.AdsServices.Ads;

/// <summary>The ads page of the debug menu against the safety cards.</summary>
public class HiddenMenuAdsTests : AdsTest
{
    private HiddenMenuAdsExtension OpenPage()
    {
        StartWithAds();
        var content = AddRectView(CreateSimpleCanvas(), 1000, out _);
        // The page starts at 100 and must return a value beyond 432, so that whatever follows it
        // is placed further on.
        Assert.True(HiddenMenuAdsExtension.OnCreateMenu(content, 100) > 100 + 32 + 4 * 75);
        RunFrames();
        return HiddenMenuAdsExtension.instance!;
    }

    [FreshFact]
    public void AnInterstitialFromThePageComesWithinTheGapAndClosingTheMenuRestartsIt()
    {
        var page = OpenPage();
        // Restarts the gap, in which an ordinary interstitial would not be ready; the page's
        // button has to show one regardless.
        AdsManager.ResetLastInterstitialTime();
        var menu = page.contentRect.Object.Root;
        Assert.Equal(
            "Last Interstitial information not found",
            Row(page, AdKind.Interstitial).lastAdNetwork.Text
        );

        TapOn(Captioned("Interstitial"));
        RunFrames(3);
        Assert.True(IsCardUp);
        // The page hides the whole menu while the ad is up and brings it back once the ad has
        // closed.
        Assert.False(menu.Active);
        PressKey(KeyCode.Escape);
        RunFrames(3);
        Assert.True(menu.Active);
        Assert.Equal("Completed", Row(page, AdKind.Interstitial).adStatus.Text);
        Assert.StartsWith("Last Interstitial: ", Row(page, AdKind.Interstitial).lastAdNetwork.Text);

        HiddenMenuAdsExtension.OnClosedMenu();
        Assert.Null(HiddenMenuAdsExtension.instance);
        // Closing the menu leaves the usual gap of 180 in force and running anew, hence no
        // interstitial is ready below.
        Assert.Equal(180, Mediation.Preferences.InterstitialGap);
        RunFrames(3);
        Assert.False(AdsManager.IsAdReady(AdKind.Interstitial));
    }

    [FreshFact]
    public void AVideoLeftEarlyFailsItsRewardAndThePageComesBack()
    {
        var page = OpenPage();
        var menu = page.contentRect.Object.Root;
        TapOn(Captioned("Rewarded"));
        RunFrames(3);
        Assert.True(IsCardUp);
        Assert.False(menu.Active);
        // Only a few frames into the video, so the reward is not yet earned and closing counts as
        // a failure.
        PressKey(KeyCode.Escape);
        RunFrames(3);
        Assert.Equal("Reward failed", Row(page, AdKind.Rewarded).adStatus.Text);
        Assert.True(menu.Active);
        HiddenMenuAdsExtension.OnClosedMenu();
    }

    [FreshTheory]
    [InlineData(BannerPosition.BottomLeft, "Ad Bot|Top", BannerPosition.TopLeft)]
    [InlineData(BannerPosition.BottomCenter, "Ad Right", BannerPosition.BottomRight)]
    [InlineData(BannerPosition.TopRight, "Ad Left", BannerPosition.TopLeft)]
    public void TheBannerMovesWithinItsSideAndAcross(BannerPosition from, string control, BannerPosition to)
    {
        StartWithAds();
        AdsManager.SetBannerPosition(from);
        var content = AddRectView(CreateSimpleCanvas(), 1000, out var view);
        HiddenMenuAdsExtension.OnCreateMenu(content, 0);
        RunFrames();
        // Positions after TopRight in the enum are the lower ones, and for them the view's bottom
        // edge rises to 17 percent of its parent's height. Going from BottomLeft to TopLeft takes
        // the anchor from 0.17 back to 0.
        Assert.Equal(from > BannerPosition.TopRight ? 0.17f : 0, view.AnchorMin.Y);

        TapOn(Captioned(control));
        Assert.Equal(to, AdsManager.GetAdPos());
        Assert.Equal(to > BannerPosition.TopRight ? 0.17f : 0, view.AnchorMin.Y);
        HiddenMenuAdsExtension.OnClosedMenu();
    }

    /// <summary>
    /// The page keeps its rows in the order of the enum, so the kind's number is the index.
    /// </summary>
    private static HiddenMenuAdsExtension.AdFormat Row(HiddenMenuAdsExtension page, AdKind kind) =>
        page.adFormats[(int)kind];

    /// <summary>
    /// Single throws when no control or more than one carries the caption, so a caption must be
    /// unique on the stage.
    /// </summary>
    private static SceneObject Captioned(string caption) =>
        Stage.All<Control>().Single(control => control.Object.FindBelow<Label>()?.Text == caption).Object;
}
