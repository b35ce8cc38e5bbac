namespace Ferrovane.Engine.Tweening;

/// <summary>How an object rocks about its rest rotation; see <see cref="TransformTweens"/>.</summary>
/// <param name="Degrees">The furthest it turns about each of its own axes.</param>
/// <param name="SwingsPerSecond">However low, it swings out and back at least once.</param>
/// <param name="Scatter">Degrees by which the direction of a swing may stray from plain to and fro.</param>
/// <param name="DiesAway">Each swing is smaller than the last.</param>
public readonly record struct Shake(
    Vector3 Degrees,
    float SwingsPerSecond,
    float Scatter,
    bool DiesAway = true
)
{
    /// <summary>Rolls the Euler angles at which it turns round, between a first and a last of zero.</summary>
    internal Vector3[] RollTurningPoints(float seconds)
    {
        int swings = Math.Max(2, (int)(SwingsPerSecond * seconds));
        var points = new Vector3[swings + 1];
        var dice = Dice.Cosmetic;
        var heading = (dice.Direction() * Degrees).Direction();
        for (int i = 1; i < swings; i++)
        {
            heading = -heading;
            var stray = Rotations.About(dice.Direction(), dice.Between(0, Scatter));
            points[i] = stray.Rotate(heading) * Degrees * (DiesAway ? 1 - (i - 1f) / swings : 1);
        }
        return points;
    }
}
