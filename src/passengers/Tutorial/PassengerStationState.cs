namespace Game.PassengersMod;

/// <summary>A word on passengers, then the lesson asks for the next.</summary>
public sealed class PassengerStationState : TimedHintState
{
    protected override void AfterEnd() => ChangeToNextState();
}
