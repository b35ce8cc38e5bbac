/*
 * Turns SDL's mouse and keyboard events into entries in InputQueue. Pass sorts the events by type,
 * Locate converts mouse positions and Translate chooses the key codes. Two fields last between
 * events: the latest pointer position, which LetGo uses because a lost focus brings none, and
 * whether text input is on, which decides what the keys mean. FollowTextField must run after the
 * game's frames to keep the second in step.
 */
using SDL;
using static SDL.SDL3;

namespace Ferrovane.Desktop.Windowing;

/// <summary>Passes the mouse and keyboard on to the game as what a phone would have.</summary>
internal sealed unsafe class WindowInput(GlWindow window)
{
    private Vector2 pointer;
    private bool takesText;

    /// <summary>Typed text, and an input method's own window, come only while a field is being edited.</summary>
    public void FollowTextField()
    {
        // This is asked after each frame, so SDL is told only when the answer changes.
        if (takesText == Input.WantsText)
            return;
        takesText = Input.WantsText;
        _ = takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>Ends a press whose release another window will get.</summary>
    public void LetGo() => InputQueue.Release(pointer);

    public void Pass(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // No frame empties the queue during a pause, and the mouse may wander over the window for hours.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !App.IsPaused:
                InputQueue.Move(Locate(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !App.IsPaused:
                InputQueue.Wheel(new(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                InputQueue.Press(Locate(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                InputQueue.Release(Locate(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (Translate(happening.key) is not KeyCode.None and var key)
                    InputQueue.Key(key);
                break;
        }
    }

    /// <summary>
    /// SDL counts y down from the top in window units; the queue gets it up from the bottom in
    /// pixels. In a window 600 units high at density 2, (100, 50) becomes (200, 1100). The result
    /// is also kept for LetGo.
    /// </summary>
    private Vector2 Locate(float x, float y) =>
        pointer = new Vector2(x, window.Size.Height - y) * SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>
    /// Escape counts once however long it is held. Editing keys may repeat, so that holding
    /// Backspace goes on deleting.
    /// </summary>
    private KeyCode Translate(in SDL_KeyboardEvent press)
    {
        if (press.key == SDL_Keycode.SDLK_ESCAPE)
            return press.repeat ? KeyCode.None : KeyCode.Escape;
        if (takesText)
            return EditingKey(press.key);
        return App.IsDevelopment && !press.repeat ? DeveloperKey(press.key) : KeyCode.None;
    }

    private static KeyCode EditingKey(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
            SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
            SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
            SDL_Keycode.SDLK_LEFT => KeyCode.Left,
            SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
            SDL_Keycode.SDLK_HOME => KeyCode.Home,
            SDL_Keycode.SDLK_END => KeyCode.End,
            _ => KeyCode.None,
        };

    /// <summary>
    /// Letters are mapped by their distance from A, so both enumerations must keep them in
    /// alphabetical order: C is 2 past A and gives KeyCode.A + 2.
    /// </summary>
    private static KeyCode DeveloperKey(SDL_Keycode key) =>
        key switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => KeyCode.A + (int)(key - SDL_Keycode.SDLK_A),
            SDL_Keycode.SDLK_SPACE => KeyCode.Space,
            SDL_Keycode.SDLK_F12 => KeyCode.F12,
            _ => KeyCode.None,
        };
}
