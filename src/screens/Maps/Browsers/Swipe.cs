using Ferrovane.Engine.Graphics;

/// <summary>
/// Tells which way the pointer was drawn across the screen, once a gesture, and tells of a press that was let go
/// about where it began.
/// </summary>
public sealed class Swipe : Component
{
    /// <summary>Screen pixels that the pointer must go before a gesture counts.</summary>
    private const float Reach = 20;

    /// <summary>World units within which a release still counts as a click.</summary>
    private const float ClickSpread = 0.5f;

    private const float Pi = 3.1415927f;

    public Vector2 currentPos;
    public bool activeInput;

    public delegate void DoSwipe();

    public static event DoSwipe? OnSwipeUp;
    public static event DoSwipe? OnSwipeDown;
    public static event DoSwipe? OnSwipeLeft;
    public static event DoSwipe? OnSwipeRight;
    public static event DoSwipe? OnSwipeClick;

    public void Right() => OnSwipeRight?.Invoke();

    public void Left() => OnSwipeLeft?.Invoke();

    public void Up() => OnSwipeUp?.Invoke();

    public void Down() => OnSwipeDown?.Invoke();

    public void Click() => OnSwipeClick?.Invoke();

    /// <summary>Degrees, from −90 to 90; a move straight up or down is ±90.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) =>
        RadToDegree(MathF.Atan((to.Y - from.Y) / (to.X - from.X)));

    public static float RadToDegree(float radius) => radius * 180 / Pi;

    /// <summary>The one report of a movement so far, or none while it is too short or too steep to say.</summary>
    private DoSwipe? Reading(Vector2 from, Vector2 to)
    {
        float dx = to.X - from.X;
        float dy = to.Y - from.Y;
        float a = GetAngle(from, to);
        if (dx > Reach)
            return a >= 45 ? Up
                : a <= -45 ? Down
                : Right;
        if (dx < -Reach)
            return a >= 45 ? Down
                : a <= -45 ? Up
                : Left;
        if (dy > Reach)
            return dx > 0 || (dx < 0 && a >= -89) ? Up : null;
        if (dy < -Reach)
            return (dx > 0 && a > -89) || (dx < 0 && a < 89) ? Down : null;
        return null;
    }

    protected override void OnFrame()
    {
        if (Input.WasPointerPressed)
            (currentPos, activeInput) = (Input.PointerPosition, true);

        if (Input.IsPointerDown && activeInput && Reading(currentPos, Input.PointerPosition) is { } report)
        {
            activeInput = false;
            report();
        }

        if (!Input.WasPointerReleased)
            return;
        activeInput = false;
        if (Camera.Main is not { } camera)
            return;
        var pressed = camera.ToWorld(currentPos, 0);
        var released = camera.ToWorld(Input.PointerPosition, 0);
        if (
            MathF.Abs(pressed.X - released.X) < ClickSpread
            && MathF.Abs(pressed.Y - released.Y) < ClickSpread
        )
            Click();
    }
}
