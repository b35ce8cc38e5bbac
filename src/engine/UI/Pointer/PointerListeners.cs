namespace Ferrovane.Engine.UI;

// Each kind of notice rises from the object under the pointer to the nearest one that has a running listener of
// that kind. All such listeners on that object are told, and it goes no further.

public interface IPressListener
{
    void OnPressed(PointerEventData pointer);
}

public interface IReleaseListener
{
    /// <summary>A press that began here is over: let go anywhere, or taken over by another object's drag.</summary>
    void OnReleased(PointerEventData pointer);
}

public interface IClickListener
{
    /// <summary>Pressed and let go on this object, with no drag in between.</summary>
    void OnClicked(PointerEventData pointer);
}

/// <summary>Its object takes the pointer all over its rectangle, also where it shows nothing.</summary>
public interface IDragListener
{
    /// <summary>A press that may become a drag, even if a child was told of the press itself.</summary>
    void OnGrabbed(PointerEventData pointer) { }

    void OnDragBegan(PointerEventData pointer) { }

    /// <summary>In every frame of the drag, the first and the last included.</summary>
    void OnDragged(PointerEventData pointer);

    void OnDragEnded(PointerEventData pointer) { }
}

public interface IWheelListener
{
    void OnWheel(PointerEventData pointer);
}
