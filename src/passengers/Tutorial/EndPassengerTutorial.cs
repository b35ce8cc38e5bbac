namespace Game.PassengersMod;

/// <summary>The last lesson: reaching it wins the level.</summary>
public sealed class EndPassengerTutorial : BaseStateTutorial
{
    public static event Action? OnEndTutorial;

    public override void StartState() => OnEndTutorial?.Invoke();

    public override void EndState() { }
}
