namespace Ferrovane.Device.Scores;

/// <summary>The "scores" section of the device settings.</summary>
public sealed class ScoreSettings
{
    /// <summary>False is a phone without the games service.</summary>
    public bool Installed { get; set; } = true;

    public Outcome SignIn { get; set; }

    /// <summary>How the tables take a score.</summary>
    public Outcome Post { get; set; }
}
