namespace Tovra.SceneManagement;

/// <summary>An offer that never shows anything: it keeps the screen awake in the listed scenes, or everywhere.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    private const int SleepSeconds = 60;

    public int priority => 80;
    public bool type => false;

    /// <summary>The scenes during which the screen must not sleep.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList { get; }

    private bool HasScenes => ScenesList is { Count: > 0 };

    public static void SetNeverSleep(bool neverSleep) => SetSleepTimeout(neverSleep);

    public static void SetSleepTimeout(bool neverSleep) =>
        Display.SleepTimeout = neverSleep ? Display.NeverSleep : SleepSeconds;

    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList?.Contains(target_scene) == true;

    /// <summary>A screen that never sleeps is settled here, once, and needs no offer afterwards.</summary>
    public bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return !HasScenes;
        SetSleepTimeout(neverSleep: true);
        return true;
    }

    public bool IsValid()
    {
        if (!HasScenes)
            SetSleepTimeout(neverSleep: false);
        return HasScenes;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene != current_scene)
            SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }

    public bool CanBeShown(string current_scene, string? target_scene) => false;

    public string? OfferScene() => null;
}
