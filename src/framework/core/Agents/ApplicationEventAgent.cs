/*
 * Passes the application's notices on to static safe events. The first subscription makes the
 * agent, which listens to App only while it is enabled. The handler lists are static, so they
 * outlast the agent.
 */
namespace Tovra;

/// <summary>The application's pause, focus and quit notices as safe events.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private static SafeEvent<Action<bool>>? applicationPause;
    private static SafeEvent<Action<bool>>? applicationFocus;
    private static SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => Subscribe(ref applicationPause, value);
        remove => applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => Subscribe(ref applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => Subscribe(ref applicationQuit, value);
        remove => applicationQuit -= value;
    }

    protected override void OnEnabled()
    {
        App.PauseChanged += RaisePause;
        App.FocusChanged += RaiseFocus;
        App.Quitting += RaiseQuit;
    }

    protected override void OnDisabled()
    {
        App.PauseChanged -= RaisePause;
        App.FocusChanged -= RaiseFocus;
        App.Quitting -= RaiseQuit;
    }

    /// <summary>
    /// Takes the field by reference because the first += on a null event makes the SafeEvent, which
    /// must be stored back.
    /// </summary>
    private static void Subscribe<T>(ref SafeEvent<T>? target, T handler)
        where T : class
    {
        CheckAgent();
        target += handler;
    }

    private static void RaisePause(bool pause) => applicationPause.Invoke(pause);

    private static void RaiseFocus(bool focus) => applicationFocus.Invoke(focus);

    private static void RaiseQuit()
    {
        applicationQuit.Invoke();
        // Comes after the handlers, so that preferences they write are still saved; one that
        // throws is caught by SafeEvent and does not prevent this.
        Preferences.Save();
    }
}
