namespace Game.PassengersMod;

/// <summary>Takes a train off the track and puts it back at another place after a wait.</summary>
public sealed class HideTrainPoint : TrackTrigger
{
    public Transform? _newTrainPosition;

    /// <summary>Real seconds.</summary>
    public int _timeToMove = 4;

    protected override void OnTrain(Train train)
    {
        if (_newTrainPosition is not null)
            train.CollisionHidePoint(_newTrainPosition, _timeToMove);
    }
}
