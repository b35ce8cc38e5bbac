namespace Ferrovane.Engine.Sound;

/// <summary>
/// Turns the playing sources into samples for a device. The game only ever tells it things and never reads
/// them back, so the device's clock cannot change a run.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    private const int MostVoices = 64;

    private static volatile Mixer? current;

    // The main thread fills empty slots and the device's thread empties them, so neither waits for the other.
    private readonly Voice?[] slots = new Voice?[MostVoices];
    private readonly Limiter limiter = new();

    /// <summary>
    /// The mixer that the sources play into from the next frame on; without one nothing is decoded or mixed.
    /// Give each newly opened device a new one, from any thread: it joins the sounds where they are by then.
    /// </summary>
    public static Mixer? Current
    {
        get => current;
        set => current = value;
    }

    /// <summary>
    /// Writes the next samples, left in x and right in y, within -1..1. For one thread at a time; it neither
    /// allocates nor blocks.
    /// </summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        bool isHeld = App.IsPaused;
        foreach (ref var slot in slots.AsSpan())
        {
            if (Volatile.Read(ref slot) is not { } voice)
                continue;
            voice.AddTo(output, isHeld);
            if (voice.IsFinished)
                Volatile.Write(ref slot, null);
        }
        limiter.Apply(output);
    }

    /// <summary>Null when every voice is taken.</summary>
    internal Voice? Start(SoundClip clip, int sample, VoiceSettings settings)
    {
        int free = Array.IndexOf(slots, null);
        if (free < 0)
            return null;
        Voice voice = new(clip, Math.Min(sample, clip.SampleCount));
        voice.Follow(settings);
        Volatile.Write(ref slots[free], voice);
        return voice;
    }

    /// <summary>Nobody will mix these voices to their end, so their decoders must be told.</summary>
    internal void Abandon()
    {
        foreach (var voice in slots)
            voice?.Finish();
    }
}
