/*
 * Owns the window and turns its events into game frames. Each turn of Run empties SDL's event
 * queue through Handle, reports whether the window is in the background, and then runs one frame
 * or, when paused, idles. Handle sets isInBackground and needsRepaint for Run and Idle to read,
 * and passes on to WindowInput what does not concern the window itself. The constructor leaves
 * everything ready for Run.
 */
using Ferrovane.Desktop.Launching;
using Ferrovane.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Ferrovane.Desktop.Windowing;

/// <summary>Opens the game's window and runs frames in it until the game or the player quits.</summary>
internal sealed unsafe class WindowLoop : IDisposable
{
    /// <summary>How often a paused game looks for a quit signal, which comes with no window event.</summary>
    private const int IdleMilliseconds = 250;

    private readonly GlWindow window = GlWindow.Open();
    private readonly FramePacer pacer = new();
    private readonly WindowInput input;
    private readonly Action draw;
    private readonly bool quitsAfterFirstFrame;
    private bool isInBackground;
    private bool needsRepaint;

    public WindowLoop(WindowSize? size, bool fullScreen, bool quitsAfterFirstFrame = false)
    {
        this.quitsAfterFirstFrame = quitsAfterFirstFrame;
        var renderer = new FrameRenderer(window.Gl);
        input = new(window);
        draw = () =>
        {
            renderer.Draw();
            SDL_GL_SwapWindow(window.Handle);
        };

        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Put(window);
        WindowPlacement.Show(window, size, fullScreen);
        // Show has just settled the size, and Display must know it before the first frame; later
        // changes arrive as events.
        FollowWindow();
        Phone.Shell = new SdlShell();
        Phone.Locale = SdlShell.Locale ?? Phone.Locale;
    }

    public void Run()
    {
        // The time spent setting up must not count towards the first frame.
        pacer.Restart();
        while (!App.IsQuitRequested)
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
                Handle(happening);

            // Reported after all waiting events, so that a focus lost and regained in one batch
            // does not count as background, and before the two steps below, which read the pause.
            App.ReportPaused(isInBackground);
            FollowSleepTimeout();
            if (App.IsPaused)
                Idle();
            else
                RunFrame();
        }
    }

    public void Dispose()
    {
        Phone.Shell = null;
        window.Dispose();
    }

    private void RunFrame()
    {
        GameLoop.RunFrame(pacer.BeginFrame(), draw);
        if (Clock.Frame == 1)
        {
            Log.Info($"The first frame is on the screen, at {Display.Width}x{Display.Height}.");
            if (quitsAfterFirstFrame)
            {
                FirstFrameReport.Say();
                App.Quit();
            }
        }
        // The frame may have opened or closed a text field, and SDL must know before the next
        // events are read.
        input.FollowTextField();
        pacer.WaitForNextFrame(window.RefreshRate);
    }

    private void Idle()
    {
        if (needsRepaint && !window.Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            GameLoop.Repaint(draw);
        // This may be cleared while minimised, since restoring the window sets it again through
        // FollowWindow.
        needsRepaint = false;
        // With null the event stays in the queue, for Run to poll on its next turn.
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        // Without this, the first frame after the pause would be as long as the wait.
        pacer.Restart();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            // Only losing the focus pauses: without a window manager the window may never have it.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isInBackground = needsRepaint = true;
                input.LetGo();
                break;
            // A click also brings the game back, and Pass then delivers it as a press. Pass has no
            // case for the focus event and ignores it.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                isInBackground = false;
                input.Pass(happening);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                needsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
            or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                FollowWindow();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SwitchesFullScreen(happening.key):
                // Holding the keys switches only once. The repeats still end here, so that
                // Alt+Enter never reaches a text field as Enter.
                if (!happening.key.repeat)
                    SDL_SetWindowFullscreen(window.Handle, !window.Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            default:
                input.Pass(happening);
                break;
        }
    }

    private void FollowWindow()
    {
        Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
        WindowPlacement.Remember(window);
        needsRepaint = true;
    }

    /// <summary>
    /// Called on each turn, so a pause lets the screen sleep even if the game has asked for it to
    /// stay on.
    /// </summary>
    private static void FollowSleepTimeout() =>
        _ =
            Display.SleepTimeout == Display.NeverSleep && !App.IsPaused
                ? SDL_DisableScreenSaver()
                : SDL_EnableScreenSaver();

    private static bool SwitchesFullScreen(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_F11
        || press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
}
