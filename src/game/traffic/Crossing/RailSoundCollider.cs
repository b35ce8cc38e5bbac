/// <summary>The trigger on the tracks at a crossing that tells the rail lines when trains come and go.</summary>
public sealed class RailSoundCollider : Component
{
    public delegate void SoundEvent(bool isIncome);

    /// <summary>True at every train's entry, false when the last has left.</summary>
    public static event SoundEvent? OnSoundColliderEvent;

    public List<TrainController> list_AllTrainsAcrossing = [];
}
