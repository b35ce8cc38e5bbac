namespace MainMapLevels;

/// <summary>Tells a tap from a swipe of the pointer. A sideways swipe is reported once a gesture, as it happens.</summary>
public sealed class Swiper : Component
{
    /// <summary>Screen pixels that a drag must cover to count as a swipe.</summary>
    public const float SwipeLength = 125;

    public static Swiper? Instance;

    private bool tap;
    private bool swipeLeft;
    private bool swipeRight;
    private bool swipeUp;
    private bool swipeDown;
    private bool isDragging;
    private Vector2 startTouch;
    private Vector2 swipeDelta;

    public delegate void Swipe_delegate(bool value);

    /// <summary>Raised with true.</summary>
    public static event Swipe_delegate? Swipe_Left;

    /// <summary>Raised with false.</summary>
    public static event Swipe_delegate? Swipe_Right;

    public bool Tap => tap;
    public bool SwipeLeft => swipeLeft;
    public bool SwipeRight => swipeRight;
    public bool SwipeUp => swipeUp;
    public bool SwipeDown => swipeDown;
    public Vector2 SwipeDelta => swipeDelta;

    public void Reset()
    {
        isDragging = false;
        startTouch = swipeDelta = Vector2.Zero;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        tap = swipeLeft = swipeRight = swipeUp = swipeDown = false;
        // One pointer stands for both the mouse and the first touch.
        if (Input.WasPointerPressed)
        {
            isDragging = tap = true;
            startTouch = Input.PointerPosition;
        }
        if (Input.WasPointerReleased)
            Reset();

        swipeDelta = isDragging ? Input.PointerPosition - startTouch : Vector2.Zero;
        if (swipeDelta.Length() <= SwipeLength)
            return;
        if (MathF.Abs(swipeDelta.X) > MathF.Abs(swipeDelta.Y))
        {
            if (swipeDelta.X < 0)
            {
                swipeLeft = true;
                Swipe_Left?.Invoke(true);
            }
            else
            {
                swipeRight = true;
                Swipe_Right?.Invoke(false);
            }
            Reset();
        }
        else if (swipeDelta.Y < 0)
            swipeDown = true;
        else
            swipeUp = true;
    }
}
