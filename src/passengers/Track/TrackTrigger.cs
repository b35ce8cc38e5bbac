using Ferrovane.Engine.Physics;

namespace Game.PassengersMod;

/// <summary>A trigger along the track that reacts to locomotives only.</summary>
public abstract class TrackTrigger : Component, ITriggerListener
{
    public void OnEntered(Collider other)
    {
        if (other.Object.Find<Train>() is { } train && train.Exists())
            OnTrain(train);
    }

    protected abstract void OnTrain(Train train);
}
