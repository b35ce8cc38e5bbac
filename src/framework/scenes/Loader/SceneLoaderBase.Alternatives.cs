using Tovra.ADS.Core;

namespace Tovra.SceneManagement;

// Transitions other than the default one; they are refused in the same way while another runs.
public abstract partial class SceneLoaderBase
{
    private static readonly Color Black = new(0, 0, 0, 1);

    /// <inheritdoc cref="ApplyTransition"/>
    public static TransitionHandler? SwitchViaEmpty(string target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene, GetFadeType()));

    /// <summary>Covers the screen and uncovers it again without a change of scene.</summary>
    /// <param name="show_ads">Puts a full-screen ad on the screen while it is covered; none for no ad.</param>
    /// <param name="override_duration">Negative takes the settings' duration.</param>
    /// <inheritdoc cref="ApplyTransition"/>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        Action? show_ads,
        float override_duration
    )
    {
        var fade =
            show_ads is not null && AdsInterop.isChildrenAudience ? FadeType.FillAmount : FadeType.Standard;
        return ApplyTransition(
            new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration, fade)
                .FadeColor(Black)
                .VisibleLoading(false)
                .HandleILoadable(true)
        );
    }

    /// <summary>Like a change to a scene of that name, offers and all, but the current scene stays.</summary>
    /// <inheritdoc cref="SimulateTransition(Action?, Action?, float)"/>
    public static TransitionHandler? SimulateTransition(
        string name,
        Action? on_screen_obscured,
        float override_duration
    ) =>
        ApplyTransition(
            new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration, GetFadeType())
                .FadeColor(Black)
                .VisibleLoading(false)
                .HandleILoadable(true)
        );
}
