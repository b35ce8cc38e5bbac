namespace Game.Scripts.Core;

public partial class GameController
{
    private const float TapReach = 100;

    /// <summary>
    /// Works what the tap hits: a barrier anywhere on its object tree, else a bonus star or a barrier's hint on
    /// the collider's own object. Cars do not stop it.
    /// </summary>
    public static void MouseClick(Vector2 screenPosition)
    {
        if (!TapRay.Touches(screenPosition, TapReach, out var hit))
            return;
        var touched = hit.Object;
        if (touched.Root.Find<Barrier>() is { } barrier)
            barrier.HitBarrier();
        else if (touched.Find<ExtraStar>() is { } star)
            star.TakeStar();
        else if (touched.Find<Game.BarrierHelper>() is { } helper)
            helper.ClickHelper();
    }
}
