namespace Game.PassengersMod;

/// <summary>Other trains rest here; a passenger train that runs in crashes.</summary>
public sealed class Depot : TrackTrigger
{
    protected override void OnTrain(Train train)
    {
        if (!train.IsPassengerTrain)
            train.InDepot();
        else
            train.CollisionOtherObjects(
                train._collider.Exists()
                    ? train._collider.Object.Transform.Position
                    : train.Transform.Position
            );
    }
}
