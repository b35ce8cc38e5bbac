namespace Ferrovane.Engine.Sound;

/// <summary>One volume over all the sources that have it as their output.</summary>
public sealed class SoundBus
{
    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;
}
