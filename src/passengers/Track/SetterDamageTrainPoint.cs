namespace Game.PassengersMod;

/// <summary>Makes trains immune on a stretch of track, or vulnerable again.</summary>
public sealed class SetterDamageTrainPoint : TrackTrigger
{
    public bool _isTakeDamage = true;

    protected override void OnTrain(Train train) => train.SetTakeDamage(_isTakeDamage);
}
