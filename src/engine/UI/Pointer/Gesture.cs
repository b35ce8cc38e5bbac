namespace Ferrovane.Engine.UI;

/// <summary>One press on the UI, from going down to becoming a click, a drag or nothing.</summary>
internal sealed class Gesture
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10;

    private ListenerTarget<IReleaseListener> release;
    private ListenerTarget<IClickListener> click;
    private ListenerTarget<IDragListener> drag;
    private bool isDragging;
    private float thresholdInPixels;

    public void Begin(SceneObject? hit, PointerEventData pointer)
    {
        release = ListenerTarget<IReleaseListener>.Above(hit);
        click = ListenerTarget<IClickListener>.Above(hit);
        drag = ListenerTarget<IDragListener>.Above(hit);
        thresholdInPixels = DragThreshold * (hit?.FindAbove<UiCanvas>()?.PixelsPerUnit ?? 1);

        ListenerTarget<IPressListener>.Above(hit).Tell(static (to, data) => to.OnPressed(data), pointer);
        drag.Tell(static (to, data) => to.OnGrabbed(data), pointer);
    }

    public void Continue(PointerEventData pointer)
    {
        // Whatever is switched off loses the press for good, even if it is back before the release.
        (release, click, drag) = (release.IfActive(), click.IfActive(), drag.IfActive());

        if (
            !isDragging
            && drag.IsActive
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > thresholdInPixels
        )
        {
            (isDragging, click) = (true, default);
            if (release.Object != drag.Object)
                Release(pointer);
            drag.Tell(static (to, data) => to.OnDragBegan(data), pointer);
        }
        if (isDragging)
            drag.Tell(static (to, data) => to.OnDragged(data), pointer);
    }

    /// <param name="hit">What it was let go over; null rules out a click.</param>
    public void End(SceneObject? hit, PointerEventData pointer)
    {
        bool isClick = click == ListenerTarget<IClickListener>.Above(hit);
        Release(pointer);
        if (isDragging)
            drag.Tell(static (to, data) => to.OnDragEnded(data), pointer);
        if (isClick)
            click.Tell(static (to, data) => to.OnClicked(data), pointer);
        (click, drag, isDragging) = (default, default, false);
    }

    private void Release(PointerEventData pointer)
    {
        release.Tell(static (to, data) => to.OnReleased(data), pointer);
        release = default;
    }
}
