namespace Game.PassengersMod;

/// <summary>The player taps the standing train again to start it.</summary>
public sealed class ContinueMoveTrainStateTutorial : BaseStateTutorial
{
    public override void StartState()
    {
        Show(_finger, true);
        if (train.Exists())
            train.OnClickTrain += EndState;
        Show(_helperText, true);
    }

    public override void EndState()
    {
        if (train.Exists())
            train.OnClickTrain -= EndState;
        ShowHint(false);
        _isEndState = true;
    }
}
