using Ferrovane.Engine.Physics;

/// <summary>
/// The trigger on the tracks at a crossing that tells the rail lines when trains come and go. A train counts by
/// the colliders on its own object, so its wagons neither add to it nor keep it busy.
/// </summary>
public sealed class RailSoundCollider : Component, ITriggerListener
{
    public delegate void SoundEvent(bool isIncome);

    /// <summary>True at every train's entry, false when the last has left.</summary>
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
            && list_AllTrainsAcrossing.Count == 0
        )
            OnSoundColliderEvent?.Invoke(false);
    }
}
