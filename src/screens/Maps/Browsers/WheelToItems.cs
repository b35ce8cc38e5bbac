using Ferrovane.Engine.UI;

namespace Game.UI;

/// <summary>
/// Turns each notch of the wheel over a snapping list into a move to the neighbouring item: the list would
/// otherwise snap back from a notch's short roll.
/// </summary>
public sealed class WheelToItems : Component, IWheelListener
{
    public SnapScrolling list = null!;

    void IWheelListener.OnWheel(PointerEventData pointer)
    {
        float turn = pointer.Wheel.X - pointer.Wheel.Y;
        if (turn > 0)
            list.MoveToItemPositionNext();
        else if (turn < 0)
            list.MoveToItemPositionPreviev();
    }
}
