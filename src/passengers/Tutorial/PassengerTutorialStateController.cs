using System.Collections;

namespace Game.PassengersMod;

/// <summary>
/// Runs the lessons of the passengers tutorial one at a time. It waits for the first train to be spawned, and
/// once the play is over it only hides: no lesson moves on, so a crash can never reach the winning lesson.
/// A track point reached while a lesson is still under way holds its lesson until that one has ended: a train
/// left crawling past the next point must not have that lesson swept away by the late tap that stops it.
/// </summary>
public sealed class PassengerTutorialStateController : Component
{
    public LevelController? _levelController;
    public BaseStateTutorial[] _baseStateTutoril = [];
    public SceneObject? _tutorialCanvas;
    public BaseStateTutorial? _currentState;
    public Train? _train;

    private readonly Queue<TutorialStateType> heldAtPoints = new();
    private bool isHidden;

    /// <summary>A track point's lesson: at once, or once the lesson under way has ended.</summary>
    public void StartStateAtPoint(TutorialStateType state)
    {
        if (heldAtPoints.Count > 0 || IsUnderway(_currentState))
            heldAtPoints.Enqueue(state);
        else
            StartState(state);
    }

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
        heldAtPoints.Clear();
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

    protected override void OnFrame()
    {
        if (heldAtPoints.Count > 0 && !IsUnderway(_currentState))
            StartState(heldAtPoints.Dequeue());
    }

    // The stop lesson never ends of itself: it hands over to the lesson of the second tap, which does.
    private static bool IsUnderway(BaseStateTutorial? lesson) => lesson.Exists() && !lesson.IsEndState;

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
