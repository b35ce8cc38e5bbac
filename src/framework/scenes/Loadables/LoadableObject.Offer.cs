using Tovra.SceneManagement;

namespace Tovra;

// Offers are asked before the loading phase, so as an offer it can queue itself for just the transitions that need it.
public abstract partial class LoadableObject : ISceneOffer
{
    private IReadOnlyCollection<string>? dependent_scenes;

    int ISceneOffer.priority => 40;
    bool ISceneOffer.type => false;
    IReadOnlyCollection<string>? ISceneOffer.ScenesList => dependent_scenes;

    /// <summary>Has it loaded on the way to one of these scenes; an empty collection means any scene.</summary>
    public void SetNecessaryFor(IReadOnlyCollection<string> necessary_for_scenes)
    {
        if (isDone)
            return;
        bool wasOffer = dependent_scenes is not null;
        dependent_scenes = necessary_for_scenes;
        if (
            SceneLoaderBase.GetTransitionHandler() is not { } running
            || !IsNecessaryFor(running.target_scene)
        )
        {
            SceneLoaderBase.AddOffer(this);
            return;
        }
        SceneLoaderBase.AddLoadable(this);
        if (wasOffer)
            SceneLoaderBase.RemoveOffer(this);
    }

    public void ClearNecessaryAll()
    {
        if (isDone)
            return;
        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
    }

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    bool ISceneOffer.CanBeShown(string current_scene, string? target_scene) => false;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNecessaryFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    private bool IsNecessaryFor(string scene) =>
        dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));
}
