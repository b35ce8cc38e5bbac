using Ferrovane.Engine.UI;

namespace Game.UI.LinearMap;

/// <summary>Scrolls a map to an item.</summary>
public sealed class LevelMapTweaker : Component
{
    public ScrollView levelsMapScrollRect = null!;

    /// <summary>
    /// Brings the item to the middle of the view, or as near as the map's ends allow: measured from the screen's
    /// edge, as world positions on the screen are, the item would end up half out of sight.
    /// </summary>
    public void TransformToTargetLevelItem(Transform target)
    {
        var content = levelsMapScrollRect.Content.Transform;
        float middle = levelsMapScrollRect.Viewport.Transform.Position.X;
        var position = content.Position;
        content.Position = position with { X = position.X - (target.Position.X - middle) };
        levelsMapScrollRect.Position = levelsMapScrollRect.Position;
    }
}
