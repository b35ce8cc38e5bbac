/*
 * Checks the banner that stands in the game's own UI: where it is placed, when it changes and what
 * a failed load leaves. Each test starts the ads with StartWithAds, lets frames or seconds pass,
 * and then compares what AdsManager reports with the Banner object on the stage.
 */
using Ferrovane.Engine.UI;
using Ferrovane.Tests.AdsServices.Ads;
using Tovra;
using Tovra.ADS.Mediation;

namespace Ferrovane.Tests.Device.Ads;

public class CardBannerTests : AdsTest
{
    [FreshFact]
    public void ItStandsAtEachOfTheNinePlacesAndTakesNoTaps()
    {
        StartWithAds();
        Display.Resize(1680, 900);
        foreach (
            var position in Enum.GetValues<BannerPosition>().Where(each => each != BannerPosition.Undefined)
        )
        {
            AdsManager.SetBannerPosition(position);
            RunFrames();
            string name = position.ToString();
            // The place's name gives the share of free space left of and below the banner: 0, 1,
            // or a half where the name has no side.
            Vector2 share = new(
                name.EndsWith("Left") ? 0
                    : name.EndsWith("Right") ? 1
                    : 0.5f,
                name.StartsWith("Bottom") ? 0
                    : name.StartsWith("Top") ? 1
                    : 0.5f
            );
            var area = Banner!.Get<UiRect>().ScreenArea;
            Assert.Equal(AdsManager.GetBannerSizeInPX(), area.Size);
            // With a share of 1 the banner touches the far edge, since its size is already taken
            // off.
            Assert.Equal((Display.Size - area.Size) * share, area.Min);
            // A tap at the banner's centre must find no UI object.
            Assert.Null(UiHitTest.ObjectAt(area.Centre));
        }
    }

    [FreshFact]
    public void ItTurnsToAnotherCardEveryHalfMinute()
    {
        StartWithAds();
        string first = AdsManager.GetInfoLastActiveAd(AdKind.Banner);
        RunSeconds(29);
        Assert.Equal(first, AdsManager.GetInfoLastActiveAd(AdKind.Banner));
        RunSeconds(2);
        Assert.NotEqual(first, AdsManager.GetInfoLastActiveAd(AdKind.Banner));
        // The card changes without a second banner piling up.
        Assert.Single(Stage.ActiveObjects(), each => each.Name == "Banner");
    }

    [FreshFact]
    public void OneThatFailedToLoadLeavesNoBlankBox()
    {
        StartWithAds("loading: Fails, debug: true");
        Assert.Null(Banner);
        Assert.False(AdsManager.IsAdReady(AdKind.Banner));
        Assert.Contains(Logged, entry =>
            entry.Message.Contains("Banner Ad Failed to Show with error: No card")
        );
    }
}
