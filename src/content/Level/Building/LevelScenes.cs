namespace Ferrovane.Content.Level.Building;

/// <summary>Turns the level files into scenes.</summary>
public static class LevelScenes
{
    public static void Register() { }
}
