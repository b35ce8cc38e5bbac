using Ferrovane.Content.Models.Dusk;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The dusk theme's things that move.</summary>
public static class DuskMovers
{
    /// <summary>The big wheel goes round once in half a minute, slowly enough to read as a ride.</summary>
    public static void TurningWheel(SceneryKit kit, SceneObject placed)
    {
        var model = new FerrisWheel(kit.Palette, kit.Random);
        placed.AddChild("Looks").Add(new ModelView(model.Frame().ToModel()));
        var hub = placed.AddChild("Hub", FerrisWheel.Hub);
        var wheel = hub.AddChild("Wheel");
        wheel.Add(new ModelView(model.Wheel().ToModel()));
        var round = new Clip("Round", length: 30) { Loops = true }.With(
            Channel.Turn(wheel.Transform),
            new Vector3(0, 0, 360),
            Curve.Linear((0, 0), (1, 1))
        );
        hub.Add(new Animator()).Add(round);
    }

    /// <summary>The roundabout goes round once in twelve seconds, brisker than the wheel, as such rides do.</summary>
    public static void TurningCarousel(SceneryKit kit, SceneObject placed)
    {
        var model = new Carousel(kit.Palette, kit.Random);
        placed.AddChild("Looks").Add(new ModelView(model.Base().ToModel()));
        var ride = placed.AddChild("Ride");
        var horses = ride.AddChild("Horses");
        horses.Add(new ModelView(model.Ride().ToModel()));
        var round = new Clip("Round", length: 12) { Loops = true }.With(
            Channel.Turn(horses.Transform),
            new Vector3(0, 360, 0),
            Curve.Linear((0, 0), (1, 1))
        );
        ride.Add(new Animator()).Add(round);
    }

    /// <summary>The station clock's hands go round in a minute and in twelve on each of its three faces.</summary>
    public static void StationWithClock(SceneryKit kit, SceneObject placed)
    {
        placed
            .AddChild("Looks")
            .Add(new ModelView(new GrandStation(kit.Palette, kit.Random).Build().ToModel()));
        ClockHands.Add(
            placed,
            GrandStation.ClockCentre,
            GrandStation.FaceTurns.Select(turn => (float)turn),
            (GrandStation.Hand(1.4, 0.12).ToModel(), GrandStation.Hand(0.95, 0.2).ToModel()),
            (0.24f, 0.17f)
        );
    }
}
