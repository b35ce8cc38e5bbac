namespace Ferrovane.Tools.Playtest;

/// <summary>A player's hand: each tap lands where it was aimed, a reaction time of real seconds later.</summary>
internal sealed class DelayedHand(float reactionSeconds)
{
    private readonly List<(float Due, Vector2 Point)> pendingTaps = [];

    /// <summary>Lands the taps that are due.</summary>
    public void Land()
    {
        for (int i = pendingTaps.Count - 1; i >= 0; i--)
        {
            if (pendingTaps[i].Due > Clock.RealTime)
                continue;
            InputQueue.Tap(pendingTaps[i].Point);
            pendingTaps.RemoveAt(i);
        }
    }

    /// <summary>Returns the real time at which the tap will land.</summary>
    public float TapLater(Vector2 point)
    {
        float due = Clock.RealTime + reactionSeconds;
        pendingTaps.Add((due, point));
        return due;
    }
}
