using Ferrovane.Content.UiKit;
using SDL;
using static SDL.SDL3;

namespace Ferrovane.Desktop.Windowing;

/// <summary>The game's icon on its window, for the task bar and the window switcher.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Put(GlWindow window)
    {
        byte[] pixels = AppIcon.Sprite.Rasterise(Side, Side).Pixels;
        Unpremultiply(pixels);
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                Side,
                Side,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)start,
                Side * 4
            );
            if (surface is null)
                return;
            // A desktop without icons says no; the game does not mind.
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    // Our pictures are drawn with their colours multiplied by their cover; a window icon wants them plain.
    private static void Unpremultiply(byte[] pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha is 0 or 255)
                continue;
            for (int channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }
    }
}
