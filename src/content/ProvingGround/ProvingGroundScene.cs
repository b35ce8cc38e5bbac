/*
 * Assembles the crash scene: camera, sun, diorama, car and shunter, then the show that directs
 * both vehicles and the overlay that can restart it. Each vehicle keeps its collider and behaviour
 * on the root object and its visible model on a child named by Looks, so the show can scale the
 * model alone. Land is made before Scenery, and both draw on the diorama's one random stream, so
 * swapping them changes the landscape.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Shows off the engine until there is a level to do so.</summary>
internal static class ProvingGroundScene
{
    public const string Name = "ProvingGround";

    private const string Looks = "Looks";

    public static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.Add(new Camera { FieldOfView = 30, Near = 5 });
        camera.Transform.Angles = new(42, 24, 0);
        // Steps back 76 from the point to be looked at, against the view direction, so the angles
        // must be set first.
        camera.Transform.Position = new Vector3(2.5f, 0, -0.5f) - camera.Transform.Forward * 76;

        new SceneObject("Sun").Add(new Daylight { HazeStart = 75 }).Transform.Angles = new(46, 78, 0);

        var diorama = new Diorama();
        var land = new SceneObject("Land");
        land.Add(new ModelView(diorama.Land().ToModel()) { CastsShadow = false });
        // The box is 2 high and centred 1 below the road surface, so its top is level with the
        // road.
        land.Add(new BoxShape { Size = new(200, 2, 200), Centre = new(0, Road.Surface - 1, 0) });
        new SceneObject("Scenery").Add(new ModelView(diorama.Scenery().ToModel()));

        var (car, shunter) = (BuildCar(), BuildShunter());
        var show = new CrashShow(car, shunter, LooksOf(car), LooksOf(shunter));
        ProvingGroundOverlay.Build(new SceneObject("Show").Add(show));
    }

    private static Transform LooksOf(Component vehicle) => vehicle.Object.FindChild(Looks)!.Transform;

    private static ShowCar BuildCar()
    {
        var car = new SceneObject("Car");
        var view = car.AddChild(Looks).Add(new ModelView(Hatchback.Body(Paints.Amber).ToModel()));
        car.Add(new BoxShape { Size = new(1.8f, 1.5f, 3.8f), Centre = new(0, 1.05f, 0) });
        var body = car.Add(new Body { Mass = 1000, CentreOfMass = new(0, 0.5f, 0) });

        var wheelModel = Hatchback.Wheel().ToModel();
        // Select is lazy: the wheels are added only when the sequence is spread into the ShowCar
        // below, and a second pass over it would add them again.
        var wheels = Hatchback.WheelPositions.Select(position =>
            (
                car.AddChild("Wheel", position).Add(new Wheel { Radius = Hatchback.WheelRadius }),
                view.Object.AddChild("Wheel", position).Add(new ModelView(wheelModel)).Transform
            )
        );
        var crash = car.Add(
            new SoundSource { Clip = Resources.Get<SoundClip>("sounds/NonLanguage/car_crash1") }
        );

        var lane = Diorama.RingRoad.Beside(Road.Width / 4 - 0.1);
        // The ring road begins and ends at the near crossing, so a route that starts 40 along and
        // runs to the end stops the car there.
        var route = lane.Between(40, lane.Length);
        return car.Add(
            new ShowCar(route, body, [.. wheels], view.MaterialNamed(Finishes.BrakeLight.Name), crash)
        );
    }

    private static ShowShunter BuildShunter()
    {
        var shunter = new SceneObject("Shunter");
        shunter.AddChild(Looks).Add(new ModelView(Shunter.Build(Paints.Blue).ToModel()));
        shunter.Add(new BoxShape { Size = new(2.8f, 3.4f, 8.2f), Centre = new(0, 1.7f, 0) });
        shunter.Add(new Body { IsKinematic = true });
        return shunter.Add<ShowShunter>();
    }
}
