namespace Game.UI.LinearMap;

/// <summary>One look of a map item: the object shown while the item is in that state.</summary>
public sealed class LevelItemStateContainer
{
    public SceneObject LevelState = null!;
    public LevelItemState State;

    public bool IsActive { get; set; }
}
