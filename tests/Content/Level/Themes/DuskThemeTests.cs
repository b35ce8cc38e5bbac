/*
 * Checks that the dusk theme's own things stand on the ground and that three of its movers turn.
 * The movers are filled into empty scene objects first, and their named parts are looked up and
 * their rotations kept. They then run together for five seconds before the parts are compared with
 * those starting values.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Models.Dusk;

namespace Ferrovane.Tests.Content.Level.Themes;

public class DuskThemeTests : EngineTest
{
    [FreshFact]
    public void EveryKindOfItsOwnGrowsAModelThatStandsOnTheGround()
    {
        var kinds = new SceneryKinds(Dusk.Theme, new RandomStream(5));
        foreach (string kind in Dusk.Theme.Things.Keys)
        {
            var bounds = kinds.Thing(kind).ToModel().Bounds;
            // The height limit catches an empty or flat model. The base may sink up to a metre but
            // may float no more than 0.1 above the ground.
            Assert.True(bounds.Size.Y > 0.05f, kind);
            Assert.InRange(bounds.Min.Y, -1f, 0.1f);
        }
    }

    [FreshFact]
    public void TheWheelAndTheRoundaboutTurnInPlaceAndTheStationClockHandsGoRound()
    {
        var kinds = new SceneryKinds(Dusk.Theme, new RandomStream(5));
        var fair = new SceneObject("Fair");
        kinds.Mover("ferrisWheel", fair);
        var roundabout = new SceneObject("Roundabout");
        kinds.Mover("carousel", roundabout);
        var horses = roundabout.SelfAndDescendants().First(part => part.Name == "Horses");
        var horsesStart = horses.Transform.Rotation;
        var station = new SceneObject("Station");
        kinds.Mover("grandStation", station);
        var wheel = fair.SelfAndDescendants().First(part => part.Name == "Wheel");
        var minutes = station.SelfAndDescendants().Where(part => part.Name == "Minute").ToList();
        var wheelStart = wheel.Transform.Rotation;
        // The rotation is read from the first child of each Minute object, not from the Minute
        // object itself, so the hand must stay that first child.
        var minuteStarts = minutes.ConvertAll(minute => minute.Children.First().Transform.Rotation);

        RunSeconds(5);

        // The wheel turns in place: its hub stays put at the top of the frame.
        Assert.NotEqual(wheelStart, wheel.Transform.Rotation);
        // The fair is given no position of its own, so the wheel's world position can be compared
        // with the hub directly.
        Assert.Equal(FerrisWheel.Hub, wheel.Transform.Position);
        // The ride turns about its upright axis on a plinth that stays still.
        Assert.NotEqual(horsesStart, horses.Transform.Rotation);
        // Turning the up vector leaves it unchanged only when the turn is about the upright axis,
        // so any tilt of the ride fails here.
        Near.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, horses.Transform.Rotation));
        Assert.Equal(Vector3.Zero, horses.Transform.Position);
        Assert.Equal(3, minutes.Count);
        for (int i = 0; i < minutes.Count; i++)
            Assert.NotEqual(minuteStarts[i], minutes[i].Children.First().Transform.Rotation);
    }
}
