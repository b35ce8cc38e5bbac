using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Shows off the engine until there is a level to do so.</summary>
internal static class ProvingGroundScene
{
    public static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.Add(new Camera { FieldOfView = 30, Near = 5 });
        camera.Transform.Angles = new(42, 24, 0);
        camera.Transform.Position = new Vector3(2.5f, 0, -0.5f) - camera.Transform.Forward * 76;

        new SceneObject("Sun").Add(new Daylight { HazeStart = 75 }).Transform.Angles = new(46, 98, 0);

        var diorama = new Diorama();
        new SceneObject("Land").Add(new ModelView(diorama.Land().ToModel()) { CastsShadow = false });
        new SceneObject("Scenery").Add(new ModelView(diorama.Scenery().ToModel()));

        var car =
            Hatchback.Body(Paints.Red) + Shapes.Group(Hatchback.WheelPositions.Select(Hatchback.Wheel().At));
        var shunter = Shunter.Build(Paints.Blue).Turn(y: -90).At(26, Railway.RailTop);
        new SceneObject("Vehicles").Add(
            new ModelView((car.At(1.6, Road.Surface).On(Diorama.RingRoad, -12) + shunter).ToModel())
        );
    }
}
