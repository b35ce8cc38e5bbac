using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ferrovane.Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Ferrovane.Desktop.Sound;

/// <summary>The system's default playback device. SDL moves it along when another one becomes the default.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>How many samples the device is asked to take at a time.</summary>
    private const int Period = 512;

    /// <summary>Why the driver last failed to start; SDL keeps its errors by thread.</summary>
    private static string? driverFailure;

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>When the last device is unplugged, SDL goes on taking samples and throws them away.</summary>
    public static bool IsAnyPluggedIn
    {
        get
        {
            int count;
            SDL_free(SDL_GetAudioPlaybackDevices(&count));
            return count > 0;
        }
    }

    /// <summary>Samples that have been written and that the device has not taken yet.</summary>
    public int Queued => SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);

    /// <summary>The samples that it really takes at a time, at the mixer's rate.</summary>
    public int Appetite
    {
        get
        {
            SDL_AudioSpec format;
            int samples;
            return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &samples)
                ? samples * Mixer.SampleRate / format.freq
                : Period;
        }
    }

    /// <summary>ALSA would print eight lines to the terminal at every vain look for a card.</summary>
    public static void HushDrivers()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>Null, with the reason, when there is none to be had.</summary>
    public static SoundDevice? Open(out string reason)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{Period}");
        bool hasDriver;
        SDL_RunOnMainThread(&StartDriverHere, (nint)(&hasDriver), wait_complete: true);
        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var stream = hasDriver
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        reason = (hasDriver ? SDL_GetError() : driverFailure) ?? "";
        if (stream is not null)
        {
            SDL_ResumeAudioStreamDevice(stream);
            return new(stream);
        }

        // Starting afresh next time also finds a sound server that has come up meanwhile.
        if (hasDriver)
            StopDriver();
        return null;
    }

    public void Write(ReadOnlySpan<Vector2> samples)
    {
        fixed (Vector2* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(Vector2));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        StopDriver();
    }

    // The main thread tends the audio devices whenever it pumps events, so the driver is started and stopped there
    // rather than from this thread, under its feet.
    private static void StopDriver() => SDL_RunOnMainThread(&StopDriverHere, 0, wait_complete: true);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StartDriverHere(nint hasStarted)
    {
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        driverFailure = started ? null : SDL_GetError();
        *(bool*)hasStarted = started;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void StopDriverHere(nint argument) => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint argument) { }
}
