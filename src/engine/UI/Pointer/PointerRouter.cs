namespace Ferrovane.Engine.UI;

/// <summary>
/// The UI hears the pointer only while one of these, or a <see cref="SystemCover"/>, is running; more than one changes
/// nothing. Listeners are told at the start of a frame, before physics and frame hooks, whatever the time scale.
/// </summary>
public sealed class PointerRouter : Component
{
    private static readonly List<PointerRouter> Running = [];
    private static readonly Gesture Gesture = new();
    private static Vector2 pressPosition;

    // A press that was held when the game went to the background must not click on its return.
    static PointerRouter() => App.PauseChanged += _ => Gesture.End(null, Pointer);

    /// <summary>The router that has been running longest; null when there is none.</summary>
    public static PointerRouter? Current => Running.Count > 0 ? Running[0] : null;

    /// <summary>
    /// Whether UI lay under the pointer as this frame began, with or without a router. It holds for the whole
    /// frame, so a press that closes a panel does not also reach the world behind it.
    /// </summary>
    public static bool IsPointerOverUi { get; private set; }

    /// <summary>The UI object under the pointer as this frame began; null while the UI is deaf.</summary>
    internal static SceneObject? Hovered { get; private set; }

    private static PointerEventData Pointer => new(Input.PointerPosition, pressPosition, Input.Wheel);

    internal static void Route()
    {
        var hit = UiHitTest.ObjectAt(Input.PointerPosition);
        IsPointerOverUi = hit is not null;
        bool isDeaf = Current is null && !SystemCover.IsUp;
        Hovered = isDeaf ? null : hit;
        if (Input.WasPointerPressed)
            pressPosition = Input.PointerPosition;
        var pointer = Pointer;

        if (isDeaf)
        {
            Gesture.End(null, pointer);
            return;
        }

        if (Input.WasPointerPressed)
            Gesture.Begin(hit, pointer);
        else
            Gesture.Continue(pointer);
        if (Input.WasPointerReleased)
            Gesture.End(hit, pointer);
        if (Input.Wheel != Vector2.Zero)
            ListenerTarget<IWheelListener>.Above(hit).Tell(static (to, data) => to.OnWheel(data), pointer);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
