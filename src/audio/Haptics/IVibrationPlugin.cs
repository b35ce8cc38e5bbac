namespace Tovra;

/// <summary>The phone's vibration motor.</summary>
public interface IVibrationPlugin
{
    void Vibrate(long milliseconds);

    void VibratePattern(long[] pattern);

    void Stop();
}
