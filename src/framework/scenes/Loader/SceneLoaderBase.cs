using System.Diagnostics.CodeAnalysis;
using Tovra.ADS.Core;
using Tovra.Utility;

namespace Tovra.SceneManagement;

/// <summary>
/// Every change of scene goes through here, one at a time: the screen is covered, the offers are asked, the queued
/// resources and the scene are loaded, and the screen is uncovered.
/// </summary>
public abstract partial class SceneLoaderBase
{
    /// <summary>A run that starts in this scene goes on to the settings' first scene by itself.</summary>
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    private const TovraDebug Channel = TovraDebug.SceneLoader;

    private static SafeEvent<Action>? screenObscured;
    private static TransitionHandler? transition_handler;

    /// <summary>Raised once the screen is covered, before the offers are asked.</summary>
    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    /// <summary>Raised with 0..1, first for the queued resources and then for the scene.</summary>
    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => TovraSettings.settings.first_scene_name;
    public static float transition_duration => TovraSettings.settings.transition_duration;

    /// <param name="fade_duration">Negative takes the settings' duration.</param>
    /// <param name="scene_load_mode">Has no effect: the target always replaces the open scenes.</param>
    /// <inheritdoc cref="ApplyTransition"/>
    public static TransitionHandler? SwitchToScene(
        string? target_scene,
        float fade_duration = -1,
        SceneLoadMode scene_load_mode = SceneLoadMode.Replace
    ) => ApplyTransition(new TransitionHandlerMain(target_scene ?? "", fade_duration, GetFadeType()));

    /// <inheritdoc cref="SwitchToScene(string, float, SceneLoadMode)"/>
    public static TransitionHandler? SwitchToScene(
        string? target_scene,
        TransitionMethod transition_type,
        float fade_duration,
        SceneLoadMode scene_load_mode = SceneLoadMode.Replace
    )
    {
        if (transition_type == TransitionMethod.Default)
            transition_type = TovraSettings.settings.transition_method;
        return SwitchToScene(
            target_scene,
            transition_type == TransitionMethod.None ? 0 : fade_duration,
            scene_load_mode
        );
    }

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    /// <returns>
    /// The running transition, whose settings can be changed until the next frame. After a refusal that is the
    /// earlier one, or null.
    /// </returns>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
            Channel.Error("There is still a transition to the scene, so the next transition is impossible!");
        else if (handler.IsValid())
        {
            transition_handler = handler;
            Channel.Log($"Apply {handler.GetType().Name}: {handler.target_scene}");
        }
        return transition_handler;
    }

    /// <summary>Children get the wipe when an ad is to follow it. Remembers which offer that is.</summary>
    public static FadeType GetFadeType()
    {
        // A request that is about to be refused must not change the running transition's choice.
        if (!AdsInterop.isChildrenAudience || IsLoadingLevel())
            return FadeType.Standard;
        priority = GetOfferToShow(GetCurrentSceneName(), null);
        return priority < 0 ? FadeType.FillAmount : FadeType.Standard;
    }

    /// <summary>True from the request until the screen starts to clear.</summary>
    public static bool IsLoadingLevel() => transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
            Channel.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene;
    }

    public static string GetCurrentSceneName() => Stage.Active.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    /// <summary>Ignores case. The catalogue's first scene also answers to "None".</summary>
    public static bool IsSceneActive(string? scene_name) =>
        Stage.Active.Name.Equals(scene_name, StringComparison.OrdinalIgnoreCase)
        || (
            none_scene.Equals(scene_name, StringComparison.OrdinalIgnoreCase)
            && SceneCatalogue.IndexOf(Stage.Active.Name) == 0
        );

    /// <summary>Always false: no scene is kept loaded in the background.</summary>
    public static bool IsSceneLoaded(string scene_name) => false;

    public static void ChangeLoadProgress(float percent)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnLoadProgressChange))
            Channel.Try(() => listener(percent), nameof(OnLoadProgressChange));
    }

    internal static bool IsNoScene([NotNullWhen(false)] string? scene) => scene is null or "" or none_scene;

    internal static void RaiseScreenObscured() => screenObscured.Invoke();

    internal static void CompleteTransition(TransitionHandler handler)
    {
        Channel.Log($"Complete {handler.GetType().Name}: {handler.target_scene}");
        if (transition_handler == handler)
            transition_handler = null;
    }

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    internal static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (IsSceneActive(zero_scene))
            CoroutineHandler.Start(Wait.EndOfFrame, () => SwithToFirstScene());
        else if (App.IsAuthoring)
            CanvasConstructor.CreateEventSystemIfNotExist();
    }

    /// <summary>Puts a question to an offer or a loadable. If it throws, that is logged and the answer is the default.</summary>
    private static T? Ask<T>(Func<T> question, string source)
    {
        T? answer = default;
        Channel.Try(() => answer = question(), source);
        return answer;
    }
}
