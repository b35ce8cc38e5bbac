namespace Ferrovane.Engine;

/// <summary>
/// The player's input as it stands in this frame. There is one pointer, which is both the left mouse button and
/// the first finger. The host and scripted players feed it through <see cref="InputQueue"/>.
/// </summary>
public static class Input
{
    /// <summary>In pixels from the lower-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far it moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerMotion { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>A touch began in this frame. A press and its release never share a frame.</summary>
    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>Wheel notches in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The key that went down in this frame, after any typed text; keys come one to a frame.</summary>
    public static KeyCode PressedKey { get; private set; }

    /// <summary>Set by a text field while it is being edited: the host then delivers typed text.</summary>
    public static bool WantsText { get; set; }

    public static bool WasKeyPressed(KeyCode key) => key != KeyCode.None && key == PressedKey;

    internal static void BeginFrame()
    {
        var start = PointerPosition;
        ForgetFrame();
        while (InputQueue.TryTake(out var happening) && !Apply(happening)) { }
        PointerMotion = WasPointerPressed ? Vector2.Zero : PointerPosition - start;
    }

    internal static void ForgetFrame()
    {
        (WasPointerPressed, WasPointerReleased, Wheel, TypedText) = (false, false, Vector2.Zero, "");
        (PointerMotion, PressedKey) = (Vector2.Zero, KeyCode.None);
    }

    /// <summary>True when the event ends the frame's input, so that the game sees each tap and key by itself.</summary>
    private static bool Apply(in InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputEventKind.Move:
                PointerPosition = happening.Vector;
                return false;
            case InputEventKind.Wheel:
                Wheel += happening.Vector;
                return false;
            case InputEventKind.Text:
                TypedText += happening.Text;
                return false;
            case InputEventKind.Key:
                PressedKey = happening.Key;
                return true;
            default:
                bool down = happening.Kind == InputEventKind.Press;
                if (down == IsPointerDown)
                    return false;
                (PointerPosition, IsPointerDown) = (happening.Vector, down);
                (WasPointerPressed, WasPointerReleased) = (down, !down);
                return true;
        }
    }
}
