using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Content.Level;

public class LevelTapTests : GameTest
{
    [FreshFact]
    public void ATapWorksABarrierButNotThroughTheUi()
    {
        StartGame("Level_1_Medium");
        RunSeconds(1);
        var barrier = Stage.All<Barrier>()[0];
        var seen = Camera.Main!.ToScreen(barrier.Transform.Position + Vector3.UnitY);
        var onScreen = new Vector2(seen.X, seen.Y);

        Tap(onScreen);
        Assert.True(barrier.isLocked);

        // A card over the crossing, as the result and pause panels are.
        var hud = GameUIManager.Instance!.Object.Get<UiRect>();
        hud.AddChild("Card").Object.Add(new Picture { Color = Color.White });
        RunFrames();
        Assert.NotNull(UiHitTest.ObjectAt(onScreen));
        Tap(onScreen);
        Assert.True(barrier.isLocked);
    }

    [FreshFact]
    public void ATapReachesABarrierBehindACar()
    {
        StartGame("Level_1_Medium");
        RunSeconds(1);
        var barrier = Stage.All<Barrier>()[0];
        var camera = Camera.Main!;
        var seen = camera.ToScreen(barrier.Transform.Position);
        var onScreen = new Vector2(seen.X, seen.Y);
        // A car standing on the line of sight just short of the barrier's foot, as a lorry waiting there does.
        var ray = camera.RayThrough(onScreen);
        float along = (ray.Origin.Y - 0.8f) / -ray.Direction.Y;
        var car = Stage.All<CarEngine>()[0];
        car.Object.Active = true;
        car.Transform.Position = ray.Origin + ray.Direction * along;
        RunFrames();
        Assert.True(Casts.Nearest(camera.RayThrough(onScreen), 100, out var first));
        Assert.Same(car, CarsInTrigger.CarOf(first.Collider));

        Tap(onScreen);
        // Shut, or shutting once the car has left its gate.
        Assert.NotEqual(Barrier.BarrierState.unlocked, barrier.currentBarrierState);
    }
}
