/*
 * Converts the safe area from pixels to anchors, which are fractions of the display. OnCreated
 * finds the rectangle and fits it, and OnFrame repeats the check but writes anchors only after the
 * safe area has changed. The static Refresh overloads fit a given rectangle at once, without that
 * check.
 */
using Ferrovane.Engine.UI;

namespace Tovra.Utility;

/// <summary>Keeps the anchors of its UI rectangle on the screen's safe area. The parent must fill the screen.</summary>
public sealed class SafeAreaContainer : Component
{
    public bool ignoreX;
    public bool ignoreY;

    private UiRect? container;
    private Rect lastSafeArea;

    public static Rect SafeArea => Display.SafeArea;
    public static Vector3 MinSafeAreaWorld => ToWorld(SafeArea.Min);
    public static Vector3 MaxSafeAreaWorld => ToWorld(SafeArea.Max);
    public static Vector3 CenterSafeAreaWorld => ToWorld(SafeArea.Centre);
    public static float left => MinSafeAreaWorld.X;
    public static float bottom => MinSafeAreaWorld.Y;
    public static float right => MaxSafeAreaWorld.X;
    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(UiRect rect, bool ignoreX = false, bool ignoreY = false) =>
        Refresh(SafeArea, rect, ignoreX, ignoreY);

    public static void Refresh(Rect safeArea, UiRect rect, bool ignoreX = false, bool ignoreY = false)
    {
        // An ignored axis spans the display, giving anchors 0 and 1; otherwise a safe area from
        // 100 to 1900 on a height of 2000 gives 0.05 and 0.95.
        if (ignoreX)
            safeArea = safeArea with { X = 0, Width = Display.Width };
        if (ignoreY)
            safeArea = safeArea with { Y = 0, Height = Display.Height };
        (rect.AnchorMin, rect.AnchorMax) = (safeArea.Min / Display.Size, safeArea.Max / Display.Size);
    }

    public void Refresh()
    {
        // Changing ignoreX or ignoreY later shows only once the safe area changes too.
        if (container is null || SafeArea == lastSafeArea)
            return;
        lastSafeArea = SafeArea;
        Refresh(container, ignoreX, ignoreY);
    }

    protected override void OnCreated()
    {
        container = Object.Find<UiRect>();
        if (container is null)
            Log.Error($"{Object} has no UI rectangle to fit to the safe area.");
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private static Vector3 ToWorld(Vector2 screenPoint) => GetScreen.ScreenToWorldPoint(new(screenPoint, 0));
}
