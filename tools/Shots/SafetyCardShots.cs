/*
 * Lists pictures of a banner, of each safety card as an interstitial, and of a rewarded ad at two
 * moments. WithAds starts the ads before it shows one, and ShotList.Panel supplies the scene and
 * runs the clock a little further.
 */
using Ferrovane.Content.SafetyCards;
using Tovra;
using Tovra.ADS.Mediation;

namespace Ferrovane.Tools.Shots;

internal static class SafetyCardShots
{
    public static IEnumerable<Shot> All =>
        [
            WithAds("Banner", AdsManager.ShowSmallBanner),
            .. SafetyCard.All.Select(card => WithAds($"Card-{card.Id}", () => ShowInterstitial(card))),
            WithAds("Rewarded-counting", () => ShowRewarded(1)),
            WithAds("Rewarded-complete", () => ShowRewarded(5)),
        ];

    /// <summary>Left alone, the ads start some seconds into the run, and an interstitial waits minutes for the last.</summary>
    public static void StartAds()
    {
        AdsManager.CreateManager();
        ManualClock.RunSeconds(0.1f);
        // Without a gap, ShowInterstitial can open one ad straight after another in its search for
        // a card.
        Plugins.Find<IAdMediation>()!.Preferences.InterstitialGap = 0;
    }

    private static Shot WithAds(string name, Action show) => ShotList.Panel($"Safety{name}", () =>
        {
            StartAds();
            show();
        });

    private static void ShowInterstitial(SafetyCard wanted)
    {
        // The wanted card cannot be asked for, so ads are opened and closed until the last one's
        // description ends with its id in brackets, for at most as many tries as there are cards.
        foreach (var _ in SafetyCard.All)
        {
            AdsManager.ShowInterstitial();
            if (AdsManager.GetInfoLastActiveAd(AdKind.Interstitial).EndsWith($"({wanted.Id})"))
                return;
            InputQueue.Key(KeyCode.Escape);
            ManualClock.RunSeconds(0.1f);
        }
        Log.Error($"The card \"{wanted.Id}\" never came.");
    }

    /// <summary>
    /// Panel adds 0.6 seconds, so 1 and 5 are pictured at about 1.6 and 5.6.
    /// </summary>
    private static void ShowRewarded(float seconds)
    {
        AdsManager.ShowRewardedVideoAd();
        ManualClock.RunSeconds(seconds);
    }
}
