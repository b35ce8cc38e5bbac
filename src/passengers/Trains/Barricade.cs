namespace Game.PassengersMod;

/// <summary>Marks what a train crashes into, and what keeps a spawn point busy.</summary>
public sealed class Barricade : Component { }
