/// <summary>Marks the endless mode's score.</summary>
public sealed class InfnityCounterScore : Component;
