/*
 * Names the looks a map item can have, locked to passed.
 */
namespace Game.UI.LinearMap;

public enum LevelItemState
{
    IsOpened = 0,
    Current = 1,
    Pass = 2,
    Locked = 3,
}
