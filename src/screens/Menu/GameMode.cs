namespace Game.Scripts.Map;

/// <summary>The modes that the main menu offers. The values are stored, so they are fixed.</summary>
public enum GameMode
{
    Standart = 0,
    Infinity = 1,
    Passengers = 2,
}
