/*
 * Holds the tutorial train at zero speed until the fork's click event ends the lesson.
 */
namespace Game.PassengersMod;

/// <summary>The train halts until the player taps the fork.</summary>
public sealed class ForkTutorialState : BaseStateTutorial
{
    public ForkController? _forkController;

    public override void StartState()
    {
        // The move state is left alone, so restoring the speed is enough to drive on.
        train?.SetSpeed(0);
        if (_forkController.Exists())
            _forkController.OnClickFork += EndState;
        ShowHint(true);
    }

    public override void EndState()
    {
        if (train.Exists())
            train.SetSpeed(LevelController.PlaySpeed);
        if (_forkController.Exists())
            _forkController.OnClickFork -= EndState;
        _isEndState = true;
        ShowHint(false);
    }
}
