namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>Plays a passengers level through taps alone; its hand follows its eye after a reaction time of real seconds.</summary>
internal abstract class PassengerPlayer(float reactionSeconds)
{
    private readonly List<(float Due, Vector2 Point)> pendingTaps = [];

    public abstract string Name { get; }

    public void Play(PassengerView view)
    {
        if (view.IsOver)
            return;
        for (int i = pendingTaps.Count - 1; i >= 0; i--)
        {
            if (pendingTaps[i].Due > Clock.RealTime)
                continue;
            InputQueue.Tap(pendingTaps[i].Point);
            pendingTaps.RemoveAt(i);
        }
        Decide(view);
    }

    protected abstract void Decide(PassengerView view);

    /// <summary>Returns the real time at which the tap will land.</summary>
    protected float TapLater(Vector2 point)
    {
        float due = Clock.RealTime + reactionSeconds;
        pendingTaps.Add((due, point));
        return due;
    }
}

/// <summary>Never taps.</summary>
internal sealed class IdlePassengerPlayer() : PassengerPlayer(0)
{
    public override string Name => "idle";

    protected override void Decide(PassengerView view) { }
}
