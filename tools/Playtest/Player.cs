namespace Ferrovane.Tools.Playtest;

/// <summary>
/// Plays through taps alone. It decides on what it sees, and its hand follows its eye after a reaction time of
/// real seconds; a barrier that it has tapped is left alone until its arm has had time to move. A barrier asked to
/// shut while cars were in its gate stays open until they leave: the tap's red burst told the player so, and
/// tapping again as the arm at last comes down would lift it.
/// </summary>
internal abstract class Player(float reactionSeconds)
{
    /// <summary>Real seconds in which an arm shows that it has heard a tap.</summary>
    private const float ArmResponse = 1;

    /// <summary>Real seconds that a player waits for a barrier asked to shut before asking again.</summary>
    private const float ShutPatience = 6;

    private readonly DelayedHand hand = new(reactionSeconds);
    private readonly Dictionary<Vector3, float> tappedUntil = [];
    private readonly Dictionary<Vector3, float> askedToShutUntil = [];

    public abstract string Name { get; }

    /// <summary>A result panel ends the play: a tap then would land on its buttons.</summary>
    public virtual void Play(ScreenView view)
    {
        if (view.IsWon || view.IsLost)
            return;
        hand.Land();
        foreach (var barrier in view.Barriers)
        {
            if (!barrier.IsOpen)
                askedToShutUntil.Remove(barrier.Position);
            if (tappedUntil.GetValueOrDefault(barrier.Position) > Clock.RealTime)
                continue;
            if (WantsOpen(barrier, view) is not { } open || open == barrier.IsOpen)
                continue;
            if (!open && askedToShutUntil.GetValueOrDefault(barrier.Position) > Clock.RealTime)
                continue;
            TapLater(barrier);
            if (!open)
                askedToShutUntil[barrier.Position] = Clock.RealTime + ShutPatience;
        }
    }

    /// <summary>Null leaves the barrier as it is.</summary>
    protected abstract bool? WantsOpen(SeenBarrier barrier, ScreenView view);

    private void TapLater(SeenBarrier barrier) =>
        tappedUntil[barrier.Position] = TapLater(barrier.OnScreen) + ArmResponse;

    /// <summary>Returns the real time at which the tap will land.</summary>
    protected float TapLater(Vector2 point) => hand.TapLater(point);
}
