/*
 * Turns a press that is not over the UI into a route change on its fork.
 */
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.UI;

namespace Game.PassengersMod;

/// <summary>The tap target of a fork.</summary>
public sealed class ForkController : Component, IColliderPressListener
{
    public ForkPoint? _forkPoint;

    public event Action? OnClickFork;

    public void OnPressed()
    {
        if (PointerRouter.IsPointerOverUi)
            return;
        // Listeners run before the route changes.
        OnClickFork?.Invoke();
        _forkPoint?.ChangePath();
    }
}
