/*
 * Builds a named trigger box at a spot, turned as the spot is, and returns its object to the
 * caller.
 */
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Level.Building;

/// <summary>Trigger volumes standing on the ground. They let taps and sensor rays through.</summary>
internal static class Triggers
{
    public static SceneObject Box(string name, Spot spot, Vector3 size, SceneObject? parent = null)
    {
        var trigger = new SceneObject(name, parent);
        // The spot's own height is dropped. As the box is centred at half its height, a size.Y of
        // 4 reaches from 0 to 4.
        trigger.Transform.Position = spot.Position with { Y = 0 };
        trigger.Transform.Rotation = spot.Rotation;
        trigger.Add(
            new BoxShape
            {
                Size = size,
                Centre = new(0, size.Y / 2, 0),
                IsTrigger = true,
                CatchesRays = false,
            }
        );
        return trigger;
    }
}
