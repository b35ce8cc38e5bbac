using Tovra.ADS.Core;

namespace Tovra.SceneManagement;

/// <summary>An interstitial at a change of scene, but never on the way out of the menu or a dialogue.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private readonly HashSet<string> not_allowed_interstitial = [];

    public InterstitialAdsOffer()
    {
        not_allowed_interstitial.Add(Scenes.None);
        not_allowed_interstitial.Add(Scenes.MainMenu);
        not_allowed_interstitial.Add(Scenes.RateMeScene);
        not_allowed_interstitial.Add(Scenes.HomeADSBox);
    }

    public override IReadOnlyCollection<string> ScenesList => not_allowed_interstitial;
}
