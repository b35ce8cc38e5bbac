using static SDL.SDL3;

namespace Ferrovane.Desktop.Windowing;

/// <summary>Times the frames, and holds them back where the display does not.</summary>
internal sealed class FramePacer
{
    private const double TicksPerSecond = 1e9;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();

    /// <summary>Real seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        ulong previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)((lastFrame - previous) / TicksPerSecond);
    }

    public void WaitForNextFrame(float refreshRate)
    {
        // A little faster than the display, so that a working vertical sync sets the pace and this never sleeps.
        float rate = refreshRate + 1;
        if (App.FrameRateCap > 0)
            rate = MathF.Min(rate, App.FrameRateCap);

        // Counting from the last deadline evens out late wake-ups; a slow frame is not made up for.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(TicksPerSecond / rate), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
