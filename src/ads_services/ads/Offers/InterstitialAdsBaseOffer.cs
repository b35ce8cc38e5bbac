using Tovra.ADS.Mediation;
using Tovra.SceneManagement;

namespace Tovra.ADS.Core;

/// <summary>An interstitial at a change of scene, except after the listed scenes; the transition waits for its close.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;
    public virtual bool type => true;

    /// <summary>The scenes after which no interstitial is shown.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList { get; }

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public string? OfferScene() => null;

    /// <summary>Does not ask <see cref="CanBeShown(string)"/>: the scene loader has done that.</summary>
    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!AdsManager.ShowInternal(AdKind.Interstitial, AdsManager.current))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene
        && ScenesList?.Contains(current_scene) != true
        && AdsManager.IsAdReady(AdKind.Interstitial);

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    protected virtual void OnShow(string current_scene) { }
}
