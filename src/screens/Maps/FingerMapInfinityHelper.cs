/*
 * Replaces the base class's single target with a random pick among the level items wholly inside
 * the view rectangle. The rectangles are gathered once, on the first frame, and their visibility
 * is tested anew at each showing.
 */
using Ferrovane.Engine.UI;
using Game.UI.LinearMap.InfinityLevels;

namespace Game.UI.LinearMap;

/// <summary>The endless map's finger, which points at any level that is wholly in view.</summary>
public sealed class FingerMapInfinityHelper : FingerMapHelperBase
{
    public InfinityLevelsManager infinityLevelsManager = null!;
    public UiRect levelsRectView = null!;
    public List<UiRect> infinityLevelsRect = [];

    public override void ShowFinger()
    {
        var visible = GetVisibleInRectLevelItems();
        // With nothing wholly in view the finger is left as it was.
        if (visible.Count == 0)
            return;
        finger.Transform.Position = visible[Dice.Cosmetic.Between(0, visible.Count)].Transform.Position;
        finger.Active = true;
    }

    public List<UiRect> GetVisibleInRectLevelItems() =>
        infinityLevelsRect.FindAll(rect => rect.IsFullyVisibleFromRect(levelsRectView));

    protected override void OnFirstFrame()
    {
        foreach (var item in infinityLevelsManager.LevelItems)
            infinityLevelsRect.Add(item.Object.Get<UiRect>());
    }
}
