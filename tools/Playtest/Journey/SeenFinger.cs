using Ferrovane.Engine.UI;
using Game.UI.LinearMap;

namespace Ferrovane.Tools.Playtest.Journey;

/// <summary>Where a map's hand points, in screen pixels, once it shows.</summary>
internal static class SeenFinger
{
    public static Vector2? OnMap()
    {
        if (LevelController.Instance.OrNull()?.fingerMapHelper.finger is not { IsActiveInScene: true } finger)
            return null;
        if (finger.FindAbove<UiCanvas>() is not { } canvas)
            return null;
        return Vector2.Transform(Vector2.Zero, canvas.ToScreenFrom(finger));
    }
}
