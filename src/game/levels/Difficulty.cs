/*
 * Selects the scene's parameter set in LoadLevelParam, unless the type is Infinity.
 */
namespace Game.Scripts.GameSettings;

public enum Difficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
