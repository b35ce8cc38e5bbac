using Tovra.Utility;

namespace Tovra.SceneManagement;

public static class SceneOfferExtension
{
    /// <summary>Hands control back from an offer's scene to the transition that the offer suspended.</summary>
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } running)
        {
            running.CompleteOffer(offer);
            return;
        }
        string? suspended = SceneLoaderBase.GetSuspendedSceneName();
        TovraDebug.SceneLoader.Log($"Complete Offer and continue load: {suspended}");
        SceneLoaderBase.SwitchToScene(suspended);
    }
}
