/*
 * Switches on the collider of a locomotive that runs in.
 */
namespace Game.PassengersMod;

public sealed class ActivateColliderTrainPoint : TrackTrigger
{
    protected override void OnTrain(Train train) => train.EnableCollider();
}
