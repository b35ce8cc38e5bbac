using Ferrovane.Engine.Physics;

/// <summary>
/// The trigger on the tracks at a crossing that tells the rail lines when trains come and go. A train counts by
/// the colliders on its own object, so its wagons neither add to it nor keep it busy.
/// </summary>
public sealed class RailSoundCollider : Component, ITriggerListener
{
    /// <summary>
    /// Every trigger of the scene. A double track has a trigger for each line, and a long train spans two crossings
    /// that lie close together, so the sound ends only when no crossing has a train on it.
    /// </summary>
    private static readonly List<RailSoundCollider> All = [];

    public delegate void SoundEvent(bool isIncome);

    /// <summary>True at every train's entry, false when the last has left every crossing.</summary>
    public static event SoundEvent? OnSoundColliderEvent;

    public List<TrainController> list_AllTrainsAcrossing = [];

    public void OnEntered(Collider other)
    {
        if (other.Object.Find<TrainController>() is not { } train)
            return;
        list_AllTrainsAcrossing.Add(train);
        OnSoundColliderEvent?.Invoke(true);
    }

    public void OnLeft(Collider other)
    {
        if (
            other.Object.Find<TrainController>() is { } train
            && list_AllTrainsAcrossing.Remove(train)
            && !All.Exists(crossing => crossing.list_AllTrainsAcrossing.Count > 0)
        )
            OnSoundColliderEvent?.Invoke(false);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
