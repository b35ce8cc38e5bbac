using SDL;
using static SDL.SDL3;

namespace Ferrovane.Desktop.Windowing;

/// <summary>
/// The window's size and mode from run to run. Its position is not kept: it opens in the middle of the main
/// screen and no larger than that, so a screen that has gone cannot take the window with it.
/// </summary>
internal static unsafe class WindowPlacement
{
    private const string WidthKey = "Window:width";
    private const string HeightKey = "Window:height";
    private const string MaximisedKey = "Window:maximised";
    private const string FullScreenKey = "Window:fullscreen";

    /// <summary>Shows the window as it was last time, unless the command line asks otherwise.</summary>
    public static void Show(GlWindow window, WindowSize? asked, bool fullScreen)
    {
        var handle = window.Handle;
        var size = asked ?? RememberedSize();
        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_SetWindowSize(handle, size.Width, size.Height);
        SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        if (asked is null && Preferences.GetInt(MaximisedKey) == 1)
            SDL_MaximizeWindow(handle);
        if (fullScreen || asked is null && Preferences.GetInt(FullScreenKey) == 1)
            SDL_SetWindowFullscreen(handle, true);
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);
    }

    public static void Remember(GlWindow window)
    {
        bool isFullScreen = window.Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        Preferences.SetInt(FullScreenKey, isFullScreen ? 1 : 0);
        if (isFullScreen)
            return;

        bool isMaximised = window.Is(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);
        Preferences.SetInt(MaximisedKey, isMaximised ? 1 : 0);
        if (isMaximised)
            return;

        Preferences.SetInt(WidthKey, window.Size.Width);
        Preferences.SetInt(HeightKey, window.Size.Height);
    }

    private static WindowSize RememberedSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return WindowSize.Default;

        // Where window sizes are in pixels, a dense screen needs more of them for a window of the usual size.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        int width = Preferences.GetInt(WidthKey, (int)(WindowSize.Default.Width * scale));
        int height = Preferences.GetInt(HeightKey, (int)(WindowSize.Default.Height * scale));
        return new(
            Math.Min(Math.Max(width, WindowSize.Smallest.Width), room.w),
            Math.Min(Math.Max(height, WindowSize.Smallest.Height), room.h)
        );
    }
}
