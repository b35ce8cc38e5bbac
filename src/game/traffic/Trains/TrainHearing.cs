using Ferrovane.Engine.Sound;

/// <summary>
/// Over what distances from the listener a train on a line is heard: at full volume within <see cref="Near"/>,
/// silent from <see cref="Far"/> on.
/// </summary>
public readonly record struct TrainHearing(float Near, float Far)
{
    /// <summary>Where the line's ends lie far enough off, and where a line's geometry is not known.</summary>
    public static readonly TrainHearing Default = new(45, 160);

    /// <summary>
    /// Silent at the line's nearer end, so that a train comes in and leaves unheard whatever the camera's angle,
    /// and as loud at its farthest crossing as it would be by default, so nearer crossings lose nothing either.
    /// </summary>
    /// <param name="farthestCrossing">Metres from the listener to the line's farthest crossing.</param>
    /// <param name="nearestEnd">Metres from the listener to the nearer of the line's ends.</param>
    public static TrainHearing Fit(float farthestCrossing, float nearestEnd)
    {
        // With a crossing as far off as an end, an end cannot be silent without the crossing.
        if (nearestEnd >= Default.Far || farthestCrossing >= nearestEnd)
            return Default;
        float closeness = MathF.Min(1, (Default.Far - farthestCrossing) / (Default.Far - Default.Near));
        return new(nearestEnd - (nearestEnd - farthestCrossing) / closeness, nearestEnd);
    }

    public void ApplyTo(SoundSource source) => (source.NearDistance, source.FarDistance) = (Near, Far);
}
