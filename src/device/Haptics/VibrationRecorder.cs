using Tovra;

namespace Ferrovane.Device.Haptics;

/// <summary>Stands in for the vibration motor by noting what it is asked to do.</summary>
public sealed class VibrationRecorder : IVibrationPlugin
{
    public const int MostCallsKept = 100;

    private readonly Queue<string> calls = new();

    /// <summary>The latest calls, oldest first, such as "Vibrate 20".</summary>
    public IReadOnlyCollection<string> Calls => calls;

    /// <summary>Makes every call throw.</summary>
    public bool Fails { get; set; }

    public void Vibrate(long milliseconds) => Record($"{nameof(Vibrate)} {milliseconds}");

    public void VibratePattern(long[] pattern) =>
        Record($"{nameof(VibratePattern)} {string.Join(' ', pattern)}");

    public void Stop() => Record(nameof(Stop));

    private void Record(string call)
    {
        if (Fails)
            throw new InvalidOperationException("The vibration motor does not answer.");
        if (calls.Count == MostCallsKept)
            calls.Dequeue();
        calls.Enqueue(call);
    }
}
