namespace Tovra.SceneManagement;

/// <summary>Something that may step into a change of scene once the screen is covered.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>True for ads and dialogues, which go through <see cref="CanBeShown"/>; the others are always asked.</summary>
    bool type { get; }

    /// <summary>What the scenes mean is up to the offer.</summary>
    IReadOnlyCollection<string>? ScenesList { get; }

    /// <summary>An empty offer is never registered.</summary>
    bool IsEmpty();

    /// <summary>An offer that turns invalid is removed for good.</summary>
    bool IsValid();

    /// <param name="target_scene">Null when it is asked before the fade.</param>
    bool CanBeShown(string current_scene, string? target_scene);

    /// <summary>To redirect, call <see cref="SceneLoaderBase.SetTargetScene"/> and answer ShownNoAds.</summary>
    OfferReply TryShow(string current_scene, string target_scene);

    /// <summary>The offer's own scene, if it has one.</summary>
    string? OfferScene();
}
