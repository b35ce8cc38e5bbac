namespace Ferrovane.Engine.Sound;

/// <summary>
/// One playing of a clip, as the device hears it. It keeps its own place and is never pulled back into step
/// with its source: a little drift cannot be heard, but a jump can.
/// </summary>
internal sealed class Voice(SoundClip clip, int start)
{
    // A voice further than this behind its ended source belongs to a device that stood still.
    private const double LongestRingOut = 0.5 * Mixer.SampleRate;

    private readonly SampleBuffer samples = clip.Open(start);

    // Written by the main thread.
    private volatile float left;
    private volatile float right;
    private volatile float pitch = 1;
    private volatile bool isPaused;
    private volatile bool loops;
    private volatile bool isRingingOut;
    private volatile bool isFadingOut;

    // Written by the device's thread.
    private volatile bool isFinished;
    private GainRamp gain;
    private double place = start;
    private long end = clip.SampleCount;

    public bool IsFinished => isFinished;

    public void Follow(VoiceSettings settings)
    {
        (left, right, loops) = (settings.Gain.X, settings.Gain.Y, settings.Loops);
        isPaused = settings.Pitch == 0;
        // The fade into a pause runs at the speed it had.
        if (settings.Pitch > 0)
            pitch = settings.Pitch;
    }

    /// <summary>The source has reached its end; the device, always a little behind, plays what is left.</summary>
    public void RingOut()
    {
        loops = false;
        isRingingOut = true;
    }

    public void FadeOut() => isFadingOut = true;

    public void Finish()
    {
        isFinished = true;
        samples.Close();
    }

    public void AddTo(Span<Vector2> output, bool isHeld)
    {
        double step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        bool isEnding = isFadingOut || (isRingingOut && (isPaused || end - place > LongestRingOut * step));
        gain.Aim(isEnding || isPaused || isHeld ? Vector2.Zero : new(left, right));
        // Fading in would blunt the attack that a clip begins with.
        if (place == 0)
            gain.Arrive();

        bool hasCaughtUpWithDecoder = !Render(output, step, loops);
        if (isEnding && (gain.IsSilent || hasCaughtUpWithDecoder))
            Finish();
        samples.NeededFrom = (long)place - 1;
    }

    /// <summary>False when the samples ran out; the voice then waits for more where it is.</summary>
    private bool Render(Span<Vector2> output, double step, bool repeats)
    {
        long writtenTo = samples.WrittenTo;
        for (int i = 0; i < output.Length && !gain.IsSilent; i++, place += step)
        {
            while (repeats && place >= end)
                end += clip.SampleCount;
            if (place >= end)
            {
                Finish();
                break;
            }
            if ((long)place + 2 >= writtenTo)
                return false;
            output[i] += gain.Next() * Interpolate(repeats ? long.MaxValue : end);
        }
        return true;
    }

    /// <summary>A Catmull-Rom curve through the four samples around the place.</summary>
    private Vector2 Interpolate(long silentFrom)
    {
        long whole = (long)place;
        float t = (float)(place - whole);
        Vector2 a = At(whole - 1),
            b = At(whole),
            c = At(whole + 1),
            d = At(whole + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector2 At(long index) => index < start || index >= silentFrom ? Vector2.Zero : samples[index];
    }
}
