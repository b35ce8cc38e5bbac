using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>An offer that leads the transition to a dialogue scene: from listed scenes, online, and not too often.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    /// <summary>The game time at which it was last completed.</summary>
    protected float last_show_time = float.MinValue;

    /// <summary>It may also show when a scene is loaded again.</summary>
    protected bool allowOnSameScene;

    public abstract int priority { get; }
    public abstract bool type { get; }

    /// <summary>The scenes after which it may show.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList { get; }

    protected static string target_scene => SceneLoaderBase.GetTargetSceneName();

    public static bool IsInvalidScenesList(IReadOnlyCollection<string>? scenes_list) =>
        scenes_list is not { Count: > 0 };

    public abstract string OfferScene();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList) || IsInvalidOfferScene(OfferScene());

    public virtual bool CanBeShown(string current_scene) =>
        Phone.IsOnline && ScenesList?.Contains(current_scene) == true;

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    /// <summary>Game seconds from one completed showing to the next.</summary>
    public virtual float Interval(string? current_scene) => default_interval;

    public bool IsDelayShowPassed(string current_scene) =>
        Clock.Time > last_show_time + Interval(current_scene);

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        string offerScene = OfferScene();
        if (target_scene == offerScene)
        {
            TovraDebug.SceneLoader.Error(
                $"You can't call transition to {offerScene}! You must configure offer handler in CustomSettings scripts."
            );
            return OfferReply.Skipped;
        }
        if (
            current_scene == offerScene
            || (current_scene == target_scene && !allowOnSameScene)
            || !IsDelayShowPassed(current_scene)
        )
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        if (reply != OfferReply.Skipped)
            SceneLoaderBase.SetTargetScene(offerScene);
        return reply;
    }

    /// <summary>Call it when the dialogue is done: the interval starts, and the suspended transition goes on.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    public bool IsInvalidOfferScene(string? scene_name) =>
        SceneLoaderBase.IsNoScene(scene_name) || !SceneExistInBuild(scene_name);

    public bool SceneExistInBuild(string scene_name)
    {
        bool exists = SceneCatalogue.Contains(scene_name);
        if (!exists && App.IsAuthoring)
            TovraDebug.SceneLoader.Error(
                $"{GetType().Name}: scene {OfferScene()} in build not found and offer logic is disabled."
            );
        return exists;
    }

    /// <summary>Opens the dialogue, or refuses with Skipped.</summary>
    protected virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    protected virtual OfferReply OnClose() => OfferReply.Skipped;
}
