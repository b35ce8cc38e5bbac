using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.SceneManagement;

namespace Tovra.ADS;

/// <summary>
/// An interstitial from the second manager, only after the listed scenes and only for a player who gets no more than
/// the minimum formats.
/// </summary>
public abstract class PremiumInterAdBaseOffer : ISceneOffer
{
    public int priority => -290;
    public virtual bool type => true;

    /// <summary>The only scenes after which it is shown.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList { get; }

    public bool IsEmpty() => ScenesList is not { Count: > 0 };

    public bool IsValid() => true;

    public string? OfferScene() => null;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (
            AdsManager.promo is not { } second
            || !CanBeShown(current_scene)
            || !AdsManager.ShowInternal(AdKind.Interstitial, second)
        )
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene
        && !AdsInterop.AllowAdditionalAd
        && ScenesList?.Contains(current_scene) == true;

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    protected virtual void OnShow(string current_scene) { }
}
