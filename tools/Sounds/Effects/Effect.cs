namespace Ferrovane.Tools.Sounds;

/// <param name="PeakDecibels">How loud the file is made, below full scale.</param>
internal sealed record Effect(string Path, double PeakDecibels, Func<RandomStream, Wave> Recipe) : ISound
{
    public static readonly Effect[] All =
    [
        new("NonLanguage/Button - Click", -6, Clicks.Button),
        new("NonLanguage/car_crash1", -2, Crashes.Car),
    ];

    public int Quality => 6;

    /// <summary>Each effect throws its own dice, so that a new one leaves the others as they are.</summary>
    public Wave[] Render() => [Wave.Gain(PeakDecibels) * Recipe(new(seed: 1)).Trimmed().Normalised()];
}
