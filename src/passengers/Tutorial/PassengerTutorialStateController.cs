using System.Collections;

namespace Game.PassengersMod;

/// <summary>
/// Runs the lessons of the passengers tutorial one at a time. It waits for the first train to be spawned, and
/// once the play is over it only hides: no lesson moves on, so a crash can never reach the winning lesson.
/// </summary>
public sealed class PassengerTutorialStateController : Component
{
    public LevelController? _levelController;
    public BaseStateTutorial[] _baseStateTutoril = [];
    public SceneObject? _tutorialCanvas;
    public BaseStateTutorial? _currentState;
    public Train? _train;

    private bool isHidden;

    public void StartState(TutorialStateType state)
    {
        if (isHidden)
            return;
        if (_currentState.Exists() && !_currentState.IsEndState)
            _currentState.EndState();
        foreach (var lesson in _baseStateTutoril)
        {
            if (lesson.MyTutorialState != state)
                continue;
            _currentState = lesson;
            break;
        }
        if (_currentState.Exists())
            _currentState.StartState();
    }

    public void HideTutorial()
    {
        isHidden = true;
        if (_currentState.Exists())
            _currentState.EndState();
        if (_tutorialCanvas.Exists())
            _tutorialCanvas.Active = false;
    }

    protected override void OnEnabled()
    {
        LevelController.OnGameOver += HideTutorial;
        foreach (var lesson in _baseStateTutoril)
            lesson.OnNeedChangeState += StartState;
    }

    protected override void OnDisabled()
    {
        LevelController.OnGameOver -= HideTutorial;
        foreach (var lesson in _baseStateTutoril)
        {
            if (lesson.Exists())
                lesson.OnNeedChangeState -= StartState;
        }
    }

    protected override void OnFirstFrame() => Run(TakeFirstTrain());

    private IEnumerator TakeFirstTrain()
    {
        while (_levelController.Exists() && _levelController.GetFirstTrain().IsMissing())
            yield return null;
        if (_levelController.IsMissing())
            yield break;
        _train = _levelController.GetFirstTrain()!;
        foreach (var lesson in _baseStateTutoril)
            lesson.SetTrain(_train);
        _train.SetClickState(false);
    }
}
