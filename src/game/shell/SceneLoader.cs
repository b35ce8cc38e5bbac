using Tovra.ADS.Mediation;
using Tovra.SceneManagement;

namespace Tovra;

/// <summary>The scene loader by catalogue member instead of by name.</summary>
public abstract class SceneLoader : SceneLoaderBase
{
    private static OnSceneLoadedDelegate? onSceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    /// <summary>Raised whenever the active scene changes. A scene outside the catalogue is None.</summary>
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            if (onSceneLoaded is null)
                Stage.ActiveSceneChanged += RaiseSceneLoaded;
            onSceneLoaded += value;
        }
        remove
        {
            onSceneLoaded -= value;
            if (onSceneLoaded is null)
                Stage.ActiveSceneChanged -= RaiseSceneLoaded;
        }
    }

    /// <inheritdoc cref="SceneLoaderBase.SwitchToScene(string, float, SceneLoadMode)"/>
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene,
        float fade_duration = -1,
        SceneLoadMode scene_load_mode = SceneLoadMode.Replace
    ) => SwitchToScene(target_scene.ToString(), fade_duration, scene_load_mode);

    /// <inheritdoc cref="SceneLoaderBase.SwitchToScene(string, float, SceneLoadMode)"/>
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene,
        TransitionMethod transition_type,
        float fade_duration,
        SceneLoadMode scene_load_mode = SceneLoadMode.Replace
    ) => SwitchToScene(target_scene.ToString(), transition_type, fade_duration, scene_load_mode);

    /// <summary>Covers the screen and uncovers it in place, with an interstitial in the dark when one is ready.</summary>
    /// <param name="override_duration">Negative takes the settings' duration.</param>
    public static TransitionHandler? SimulateTransition(
        Action on_screen_obscured,
        bool show_ads,
        float override_duration
    ) =>
        SimulateTransition(
            on_screen_obscured,
            show_ads && AdsManager.IsAdReady(AdKind.Interstitial) ? AdsManager.ShowInterstitial : null,
            override_duration
        );

    /// <summary>Moves the banner, and shows or hides it when told, until the end of the scene.</summary>
    public static void OverrideBannerSettings(bool? visible, BannerPosition pos)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible is { } show)
        {
            if (show)
                AdsManager.ShowSmallBanner();
            else
                AdsManager.HideSmallBanner();
        }
    }

    /// <summary>None in a scene outside the catalogue.</summary>
    public static Scenes GetCurrentScene() => MemberOf(Stage.Active);

    private static Scenes MemberOf(Scene scene) => Utils.ToEnum<Scenes>(scene.Name);

    private static void RaiseSceneLoaded(Scene from, Scene to) =>
        onSceneLoaded?.Invoke(MemberOf(from), MemberOf(to));
}
