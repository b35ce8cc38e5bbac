using Tovra.Utility;

namespace Tovra.SceneManagement;

public abstract partial class TransitionHandler
{
    protected readonly FadeType fade_type;
    protected float fade_in_duration;
    protected float fade_out_duration;
    protected float animation_duration;
    protected Color fade_color;
    protected bool visible_loading_ui = true;
    protected bool handle_loadables = true;
    protected bool allow_screen_obscured_event = true;
    protected bool allow_done_transition = true;

    /// <param name="in_fade">Negative takes the settings' duration.</param>
    public TransitionHandler FadeInDuration(float in_fade) => Set(out fade_in_duration, OrDefault(in_fade));

    /// <param name="out_fade">Negative takes the settings' duration.</param>
    public TransitionHandler FadeOutDuration(float out_fade) =>
        Set(out fade_out_duration, OrDefault(out_fade));

    /// <summary>The least time that the loading phase lasts, in real seconds.</summary>
    public TransitionHandler AnimationDuration(float duration) => Set(out animation_duration, duration);

    /// <param name="colour">All zero stands for the fade's own colour.</param>
    public TransitionHandler FadeColor(Color colour) => Set(out fade_color, colour);

    public TransitionHandler VisibleLoading(bool visible_loading_ui) =>
        Set(out this.visible_loading_ui, visible_loading_ui);

    /// <summary>False leaves the loadables queued for a later transition.</summary>
    public TransitionHandler HandleILoadable(bool handle_all_resources) =>
        Set(out handle_loadables, handle_all_resources);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        Channel.Log("Set Wait of allowance to complete transition");
        return Set(out allow_screen_obscured_event, allow);
    }

    /// <summary>While it is not allowed, the target is loaded but not opened, and the screen stays covered.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow)
    {
        Channel.Log($"Allow scene activation state changed to {allow}");
        return Set(out allow_done_transition, allow);
    }

    public virtual TransitionHandler AllowSceneActivation() => AllowSceneActivation(true);

    public bool IsSceneActivationAllowed() => allow_done_transition;

    private static float OrDefault(float duration) =>
        duration < 0 ? SceneLoaderBase.transition_duration : duration;

    private TransitionHandler Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
