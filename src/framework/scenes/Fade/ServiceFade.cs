using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>
/// Covers the screen, in unscaled time, with a plain fade or a wipe. Its template has a group (authored clear) and
/// a background on the root. The children (authored inactive) are the loading UI, and the first of them is also the
/// filled picture of the wipe.
/// </summary>
public partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string ResourcePath = "FadeScreen";

    private const float CoversAbove = 0.9f;
    private const float ClearBelow = 0.01f;

    private UiGroup fade_group = null!;
    private Visual background = null!;
    private SceneObject[] children = [];
    private Picture? imageFillAmount;
    private Color default_color;

    /// <param name="background_color">All zero stands for the template's own colour.</param>
    /// <returns>Null when the fade is over, and has called back, before this returns.</returns>
    public static Routine? FadeScreen(
        float target_alpha,
        float duration,
        Action? callback = null,
        Color background_color = default
    )
    {
        if (!TryGetFade(out var fade))
            return SkipFade(target_alpha, callback);

        FinishJob();
        fade.fade_group.Enabled = fade.background.Enabled = true;
        fade.imageFillAmount?.FillAmount = 1;
        fade.imageFillAmount?.Object.Active = false;
        fade.background.Color =
            background_color.ToVector().LengthSquared() < 1e-10f ? fade.default_color : background_color;
        if (target_alpha > CoversAbove)
        {
            TellGettingDark();
            fade.Object.Active = true;
        }

        if (duration > 0)
            return new FadeJob(fade, target_alpha, duration, callback).Start();
        fade.Arrive(target_alpha, callback);
        return null;
    }

    /// <summary>The wipe moves for half the duration; one that covers then holds for the other half.</summary>
    /// <returns>Null when the wipe is over, and has called back, before this returns.</returns>
    public static Routine? FadeScreenFillAmount(
        float target,
        float duration,
        Action? callback = null,
        bool visible_loading_ui = false
    )
    {
        if (!TryGetFade(out var fade))
            return SkipFade(target, callback);
        if (fade.imageFillAmount is not { } image)
            return FadeScreen(target, duration, callback);

        FinishJob();
        fade.fade_group.Enabled = fade.background.Enabled = false;
        fade.Object.Active = image.Object.Active = true;
        if (target > CoversAbove)
        {
            TellGettingDark();
            image.FillAmount = 1 - target;
        }

        if (duration > 0)
            return new FadeJobFillAmount(fade, image, target, duration, visible_loading_ui, callback).Start();
        image.FillAmount = target;
        fade.Arrive(target, callback);
        return null;
    }

    /// <summary>Neither shows nor hides the fade's object, and tells no receiver.</summary>
    public static void SetAlpha(float target_alpha)
    {
        if (!TryGetFade(out var fade))
            return;
        if (runningJob is FadeJob)
            FinishJob();
        fade.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => agent?.SwitchLoadingUI(true);

    public static void HideLoadingUI() => agent?.SwitchLoadingUI(false);

    [Obsolete("Use FadeScreen.")]
    public static void SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    [Obsolete("Does nothing. Use FadeScreen.")]
    public static void SceneTransition(bool open, Action? callback, float fade_time, UiGroup group) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (agent != this)
            return;
        children = [.. Object.Children];
        fade_group = Object.Get<UiGroup>();
        background = Object.Get<Visual>();
        imageFillAmount = children.FirstOrDefault()?.Find<Picture>();
        default_color = background.Color;
        Object.Active = false;
    }

    private static bool TryGetFade([NotNullWhen(true)] out ServiceFade? fade)
    {
        CheckUIAgent(ResourcePath, putFirst: true);
        fade = agent;
        return fade is not null;
    }

    /// <summary>Without a template nothing shows, but whoever waits for the fade still goes on.</summary>
    private static Routine? SkipFade(float target, Action? callback)
    {
        if (target > 0.99f)
            TellGettingDark();
        else if (target < 0.1f)
            TellFullyVisible();
        callback?.Invoke();
        return null;
    }

    private void Arrive(float target, Action? callback)
    {
        // After a wipe too, so that the next plain fade starts from what the screen shows.
        fade_group.Alpha = target;
        if (target < ClearBelow)
        {
            Object.Active = false;
            TellFullyVisible();
        }
        callback?.Invoke();
    }

    private void SwitchLoadingUI(bool on)
    {
        foreach (var child in children)
            child.Active = on;
    }
}
