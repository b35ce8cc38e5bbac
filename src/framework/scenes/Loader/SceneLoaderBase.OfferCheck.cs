using Tovra.ADS.Core;
using Tovra.Utility;

namespace Tovra.SceneManagement;

public abstract partial class SceneLoaderBase
{
    private const string AllSkipped = "All Offers are checked and skipped";

    /// <summary>The priority of the offer that was chosen, before the fade, for a children audience.</summary>
    private static int priority;
    private static string? suspended_scene;
    private static string previous_scene = none_scene;

    /// <summary>The target that an offer's redirect put aside, until the offers are next asked.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    /// <summary>The scene that was last left, not counting the offers' own scenes.</summary>
    public static string GetPreviousSceneName() => previous_scene;

    /// <summary>The priority of the ad or dialogue that would show now; 0 for none.</summary>
    public static int GetOfferToShow(string current_scene, string? target_scene)
    {
        foreach (var offer in WalkOffers())
        {
            if (Ask(() => offer.type && offer.CanBeShown(current_scene, target_scene), OfferSource))
                return Ask(() => offer.priority, OfferSource);
        }
        Channel.Log(AllSkipped);
        return 0;
    }

    /// <summary>Asks the offers until one of them steps in.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        if (Offers.Count > 0)
            Channel.Log($"Check Scene Offers found: {Offers.Count}");
        var reply = FirstReply(current_scene, target_scene);
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        if (!Offers.Exists(offer => SceneOf(offer) == current_scene))
            previous_scene = current_scene;
        return reply;
    }

    private static OfferReply FirstReply(string current_scene, string target_scene)
    {
        foreach (var offer in WalkOffers())
        {
            switch (Ask(() => TryOffer(offer, current_scene, target_scene), OfferSource))
            {
                case OfferReply.ShownNoAds:
                    LogOffer(offer, $"Scene Offer redirect to {GetTargetSceneName()}: ");
                    return OfferReply.ShownNoAds;
                case OfferReply.ShowWithAds:
                    LogOffer(offer, "Scene Offer Shown with Ads: ");
                    return OfferReply.ShowWithAds;
            }
        }
        Channel.Log(AllSkipped);
        return OfferReply.Skipped;
    }

    private static OfferReply TryOffer(ISceneOffer offer, string current_scene, string target_scene) =>
        !offer.type
        || (!AdsInterop.isChildrenAudience && offer.CanBeShown(current_scene, target_scene))
        || offer.priority == priority
            ? offer.TryShow(current_scene, target_scene)
            : OfferReply.Skipped;

    /// <summary>The valid offers, highest priority first; invalid ones are removed as they are met.</summary>
    private static IEnumerable<ISceneOffer> WalkOffers()
    {
        if (Offers.Count == 0)
            Channel.Log("Check Scene Offers skipped, offers not found");

        // Over a copy, since an offer may add or remove others while it is asked.
        foreach (var offer in Enumerable.Reverse(Offers).ToList())
        {
            if (!Offers.Contains(offer))
                continue;
            bool? isValid = Ask<bool?>(() => offer.IsValid(), OfferSource);
            if (isValid == true)
                yield return offer;
            else if (isValid == false)
            {
                LogOffer(offer, "Check Scene Offers removed invalid: ");
                Offers.Remove(offer);
            }
        }
    }
}
