using Ferrovane.Engine.Animation;
using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Behaviour for the control on its object, which it readies for a press animation.</summary>
public abstract class ControlHandler : UiComponent
{
    /// <summary>Moves the pivot to the middle, so that the control scales about it.</summary>
    public bool center_pivot = true;

    private protected ControlHandler() { }

    protected override void OnCreated()
    {
        // Controls must answer while the game is paused.
        Object.Find<Animator>()?.IsInRealTime = true;
        if (center_pivot)
            RectUtils.CenterPivot(Rect);
    }
}
