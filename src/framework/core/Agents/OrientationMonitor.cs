/*
 * Compares the display's orientation on each frame with a remembered one and raises the event when
 * they differ. Subscribing makes and enables the agent, and removing the last handler disables it.
 */
namespace Tovra;

/// <summary>Tells when the screen turns between landscape and portrait. It only looks while someone listens.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static SafeEvent<Action>? changed;

    private bool landscape;

    /// <summary>Subscribing is ignored on a screen that cannot turn between the two.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (!MayTurnTo(Orientations.AnyLandscape) || !MayTurnTo(Orientations.AnyPortrait))
                return;
            CheckAgent();
            agent.Enabled = true;
            changed += value;
        }
        remove
        {
            if (changed is null)
                return;
            changed -= value;
            // An event whose handlers are all removed is not null, so its conversion to bool
            // decides.
            if (!changed)
                agent?.Enabled = false;
        }
    }

    public static bool IsLandscape()
    {
        CheckAgent();
        return agent.landscape;
    }

    public static bool CheckLandscapeOrientation() => (Display.Orientation & Orientations.AnyLandscape) != 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken at creation, so that the first frame is not reported as a turn.
        landscape = CheckLandscapeOrientation();
    }

    protected override void OnFrame()
    {
        if (!changed || CheckLandscapeOrientation() == landscape)
            return;
        // Changed before the raise, so that a handler asking IsLandscape gets the new state.
        landscape = !landscape;
        changed.Invoke();
    }

    private static bool MayTurnTo(Orientations orientations) =>
        (Display.AllowedOrientations & orientations) != 0;
}
