/*
 * Holds what the lessons share. The controller gives each lesson the first train, then calls
 * StartState; a lesson asks for its successor by raising OnNeedChangeState with _nextState.
 */
namespace Game.PassengersMod;

/// <summary>One lesson of the passengers tutorial, with its finger and hint.</summary>
public abstract class BaseStateTutorial : Component
{
    public TutorialStateType _nextState;
    public TutorialStateType _myTutorialState;
    public SceneObject? _finger;
    public SceneObject? _helperText;
    /// <summary>
    /// While this is false on the current lesson, the controller queues lessons reached at track
    /// points.
    /// </summary>
    public bool _isEndState;
    public Train? train;

    /// <summary>The lesson asks for the next one.</summary>
    public event Action<TutorialStateType>? OnNeedChangeState;

    public TutorialStateType MyTutorialState => _myTutorialState;
    public bool IsEndState => _isEndState;

    public void SetTrain(Train train) => this.train = train;

    public void ChangeToNextState() => OnNeedChangeState?.Invoke(_nextState);

    public abstract void StartState();

    /// <summary>
    /// Can come after the lesson has ended: hiding the tutorial calls it whatever _isEndState says.
    /// </summary>
    public abstract void EndState();

    protected void ShowHint(bool isShown)
    {
        Show(_helperText, isShown);
        Show(_finger, isShown);
    }

    protected static void Show(SceneObject? item, bool isShown)
    {
        if (item.Exists())
            item.Active = isShown;
    }
}
