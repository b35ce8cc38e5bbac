using System.Diagnostics.CodeAnalysis;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Game.Scripts.Core;

/// <summary>
/// What a tap on the screen touches in the world. Cars let it through: a lorry that waits at a barrier stands
/// between the camera and the barrier's foot, and would otherwise keep that barrier shut for good.
/// </summary>
public static class TapRay
{
    private static readonly List<RayHit> Hits = [];

    /// <summary>The nearest collider along the tap's ray within the reach that is not part of a car.</summary>
    public static bool Touches(Vector2 screenPosition, float reach, [NotNullWhen(true)] out Collider? touched)
    {
        touched = null;
        if (Camera.Main is not { } camera)
            return false;
        Casts.All(camera.RayThrough(screenPosition), reach, Hits);
        foreach (var hit in Hits)
        {
            if (CarsInTrigger.CarOf(hit.Collider) is not null)
                continue;
            touched = hit.Collider;
            Hits.Clear();
            return true;
        }
        Hits.Clear();
        return false;
    }
}
