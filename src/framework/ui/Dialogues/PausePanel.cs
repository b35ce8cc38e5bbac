using Tovra.ADS.Core;

namespace Tovra;

/// <summary>A dialogue that is open while the game is paused, and keeps the screen awake meanwhile.</summary>
public class PausePanel : DialoguePanel
{
    /// <summary>The back key toggles the pause.</summary>
    public bool show_on_esc = true;

    /// <summary>With false, a player who comes back from the background finds the game paused.</summary>
    public bool ignore_application_pause = true;

    private int? defaultSleepTimeout;

    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    public override void ShowPannel(bool param, bool use_tween = true)
    {
        base.ShowPannel(param, use_tween);
        KeepScreenAwake(isVisible);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FollowPause(PauseManager.IsPaused());
        PauseManager.OnPause += FollowPause;
        ApplicationEventAgent.OnPause += OnApplicationPause;
        if (show_on_esc)
            KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PauseManager.OnPause -= FollowPause;
        ApplicationEventAgent.OnPause -= OnApplicationPause;
        KeyListener.OnKeyPressed -= OnKeyPressed;
        // A closed panel holds nothing, and the timeout may already be that of the next scene.
        if (isVisible)
            KeepScreenAwake(false);
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    private void FollowPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(pause);
    }

    private void OnApplicationPause(bool pause)
    {
        if (pause && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    private void OnKeyPressed(KeyCode key)
    {
        if (key == KeyCode.Escape && show_on_esc)
            PauseManager.TogglePause();
    }

    private void KeepScreenAwake(bool awake)
    {
        defaultSleepTimeout ??= Display.SleepTimeout;
        if (defaultSleepTimeout != Display.NeverSleep)
            Display.SleepTimeout = awake ? Display.NeverSleep : defaultSleepTimeout.Value;
    }
}
