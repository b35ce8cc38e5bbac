/*
 * LevelsBuffer saves Infinity as 1 and reads any nonzero value as Infinity.
 */
namespace Game.Scripts.Map;

public enum LEVELS_MODE
{
    Standart = 0,
    Infinity = 1,
}
