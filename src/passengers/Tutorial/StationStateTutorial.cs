namespace Game.PassengersMod;

/// <summary>A word on stations; the next lesson waits for a track point.</summary>
public sealed class StationStateTutorial : TimedHintState { }
