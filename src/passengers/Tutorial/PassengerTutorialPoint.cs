namespace Game.PassengersMod;

/// <summary>Starts a lesson when the first train runs through it, any train; then it is gone.</summary>
public sealed class PassengerTutorialPoint : TrackTrigger
{
    public PassengerTutorialStateController? _tutorialController;
    public TutorialStateType _tutorialState;

    protected override void OnTrain(Train train)
    {
        _tutorialController?.StartStateAtPoint(_tutorialState);
        Object.Active = false;
    }
}
