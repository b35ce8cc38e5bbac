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
        var minute = GrandStation.Hand(1.4, 0.12).ToModel();
        var hour = GrandStation.Hand(0.95, 0.2).ToModel();
        foreach (double turn in GrandStation.FaceTurns)
        {
            var centre = placed.AddChild(
                "Clock",
                Rotations.FromDegrees(0, (float)turn, 0).Rotate(GrandStation.ClockCentre)
            );
            centre.Transform.LocalAngles = new(0, (float)turn, 0);
            Turning(centre, "Minute", minute, new(0, 0, 0.24f), 60);
            Turning(centre, "Hour", hour, new(0, 0, 0.17f), 720);
        }
    }

    private static void Turning(SceneObject centre, string name, Model hand, Vector3 lift, float seconds)
    {
        var holder = centre.AddChild(name, lift);
        var shown = holder.AddChild("Hand");
        shown.Add(new ModelView(hand) { CastsShadow = false });
        var round = new Clip("Round", length: seconds) { Loops = true }.With(
            Channel.Turn(shown.Transform),
            new Vector3(0, 0, -360),
            Curve.Linear((0, 0), (1, 1))
        );
        holder.Add(new Animator()).Add(round);
    }
}
