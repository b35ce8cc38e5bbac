using Ferrovane.Engine.Sound;

namespace Ferrovane.Desktop.Sound;

/// <summary>
/// Finds a sound device, feeds it from a mixer and looks for another when it goes, all on a thread of its own
/// so that no frame waits for a driver. Create it after the window and dispose of it before: two threads must
/// not start or stop parts of SDL at once.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    // Samples are queued ahead rather than mixed in SDL's callback, which every garbage collection would halt.
    private const int Reserve = Mixer.SampleRate * 30 / 1000;
    private const int Block = 256;
    private const int NapMilliseconds = 4;
    private const int RetryMilliseconds = 2000;

    private readonly ManualResetEventSlim closing = new(initialState: false, spinCount: 0);
    private readonly Thread thread;

    public SoundOutput()
    {
        thread = new(Run)
        {
            Name = "Sound output",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        thread.Start();
    }

    public void Dispose()
    {
        closing.Set();
        // Closing a device waits for the main thread to look at its events.
        while (!thread.Join(NapMilliseconds))
            SDL.SDL3.SDL_PumpEvents();
        closing.Dispose();
    }

    private void Run()
    {
        SoundDevice.HushDrivers();
        bool hasWarned = false;
        do
        {
            using var device = SoundDevice.Open(out string reason);
            if (device is not null)
            {
                Log.Info("The sound device is open.");
                Feed(device);
            }
            else if (!hasWarned)
                Log.Warn($"There is no sound device, so the game is silent until one appears ({reason}).");
            hasWarned = device is null;
        } while (!closing.Wait(RetryMilliseconds));
    }

    /// <summary>Returns when the game closes, or when the device has gone or stopped taking samples.</summary>
    private void Feed(SoundDevice device)
    {
        var mixer = Mixer.Current = new();
        Span<Vector2> block = stackalloc Vector2[Block];
        for (
            int idle = 0;
            idle < RetryMilliseconds && !closing.Wait(NapMilliseconds);
            idle += NapMilliseconds
        )
        {
            if (!SoundDevice.IsAnyPluggedIn)
                break;
            for (int wanted = device.Appetite + Reserve - device.Queued; wanted > 0; wanted -= Block)
            {
                mixer.Mix(block);
                device.Write(block);
                idle = 0;
            }
        }
        Mixer.Current = null;
    }
}
