namespace Ferrovane.Engine.UI;

/// <summary>
/// Moves its content within the content's parent, the viewport, by drag and wheel, in real time. Put a
/// <see cref="UiMask"/> on the viewport to hide the rest. Code may move the content too.
/// </summary>
public sealed class ScrollView : UiComponent, IDragListener, IWheelListener
{
    /// <summary>Canvas units per notch.</summary>
    private const float WheelStep = 120;

    private readonly ScrollMotion[] motions = [new(), new()];
    private Vector2 dragOrigin;
    private Vector2 reportedOffset;

    /// <summary>Raised with the <see cref="Position"/>, once in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Moved;

    public event Action<bool>? DraggingChanged;

    /// <summary>Where it is smaller than the viewport, it rests at the side that its pivot names.</summary>
    public required UiRect Content { get; init; }

    public UiRect Viewport => Content.Parent ?? Rect;
    public bool ScrollsHorizontally { get; set; }
    public bool ScrollsVertically { get; set; }

    /// <summary>It glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>It can be pulled past its ends and springs back; false stops it there.</summary>
    public bool IsElastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The content's, in canvas units per real second.</summary>
    public Vector2 Velocity
    {
        get => new(motions[0].Velocity, motions[1].Velocity);
        set => (motions[0].Velocity, motions[1].Velocity) = (value.X, value.Y);
    }

    /// <summary>
    /// From 0, with the content's left or bottom end in view, to 1, with its right or top end. Setting it stops
    /// the content and moves it along the axes that scroll.
    /// </summary>
    public Vector2 Position
    {
        get => new(PositionAlong(0), PositionAlong(1));
        set
        {
            Layouts.Settle(Object);
            Stop();
            for (int axis = 0; axis < 2; axis++)
            {
                var range = RangeAlong(axis);
                if (Scrolls(axis))
                    MoveTo(axis, Scalar.Blend(range.High, range.Low, value[axis]));
            }
        }
    }

    void IDragListener.OnGrabbed(PointerEventData pointer) => Stop();

    void IDragListener.OnDragBegan(PointerEventData pointer)
    {
        dragOrigin = new(RangeAlong(0).PullFor(Content.Offset.X), RangeAlong(1).PullFor(Content.Offset.Y));
        SetDragging(true);
    }

    void IDragListener.OnDragged(PointerEventData pointer)
    {
        var pulled =
            dragOrigin + Viewport.FromScreen(pointer.Position) - Viewport.FromScreen(pointer.PressPosition);
        for (int axis = 0; axis < 2; axis++)
        {
            if (!IsDragging || !Scrolls(axis))
                continue;
            var range = RangeAlong(axis);
            float offset = IsElastic ? range.Resist(pulled[axis]) : range.Clamp(pulled[axis]);
            motions[axis].Follow(offset - Content.Offset[axis], Clock.RealDelta);
            MoveTo(axis, offset);
        }
    }

    void IDragListener.OnDragEnded(PointerEventData pointer) => SetDragging(false);

    void IWheelListener.OnWheel(PointerEventData pointer)
    {
        if (IsDragging)
            return;
        // Most mice have only the one wheel, so it serves whichever way the view scrolls.
        float sideways = pointer.Wheel.X - (ScrollsVertically ? 0 : pointer.Wheel.Y);
        motions[0].Roll(-sideways * WheelStep);
        motions[1].Roll(-pointer.Wheel.Y * WheelStep);
    }

    protected override void OnEnabled() => reportedOffset = Content.Offset;

    protected override void OnLateFrame()
    {
        for (int axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis))
                motions[axis].Stop();
            else if (!IsDragging)
                MoveTo(
                    axis,
                    motions[axis].Coast(Content.Offset[axis], RangeAlong(axis), this, Clock.RealDelta)
                );
        }

        if (Content.Offset == reportedOffset)
            return;
        reportedOffset = Content.Offset;
        Guarded.Raise(Moved, Position);
    }

    protected override void OnDisabled()
    {
        Stop();
        SetDragging(false);
    }

    private bool Scrolls(int axis) => axis == 0 ? ScrollsHorizontally : ScrollsVertically;

    private void MoveTo(int axis, float offset) => Content.Offset = Content.Offset.WithElement(axis, offset);

    private void Stop()
    {
        foreach (var motion in motions)
            motion.Stop();
    }

    private void SetDragging(bool dragging)
    {
        if (dragging == IsDragging)
            return;
        IsDragging = dragging;
        Guarded.Raise(DraggingChanged, dragging);
    }

    private float PositionAlong(int axis)
    {
        var (low, high, _) = RangeAlong(axis);
        return high > low ? Scalar.Saturate((high - Content.Offset[axis]) / (high - low)) : 0;
    }

    private ScrollRange RangeAlong(int axis)
    {
        float view = Viewport.Size[axis];
        float length = Content.Size[axis] * Content.Transform.LocalScale[axis];
        float pivot = Content.Pivot[axis];
        float anchor = float.Lerp(Content.AnchorMin[axis], Content.AnchorMax[axis], pivot) * view;
        float high = length * pivot - anchor + MathF.Max(view - length, 0) * pivot;
        return new(high - MathF.Max(length - view, 0), high, view);
    }
}
