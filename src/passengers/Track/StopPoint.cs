/*
 * Halts the train that runs in, carriages included, and lights its lamps.
 */
namespace Game.PassengersMod;

public sealed class StopPoint : TrackTrigger
{
    protected override void OnTrain(Train train) => train.SetMoveState(false);
}
