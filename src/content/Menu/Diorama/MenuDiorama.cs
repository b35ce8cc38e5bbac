/*
 * Builds the menu's backdrop out of a level's own source: land and scenery first, then the
 * barriers, then one traffic component, and last the sun and camera. Build is the way in; it calls
 * Lane for each route and Train for each listed train, and both spawn their objects under the one
 * Traffic object. The traffic gets its places as distances along courses, not as points. The cars'
 * models sit in a static table, so a later Build spawns new objects from the same models.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Crossing;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Content.Vehicles.Road;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Menu.Diorama;

/// <summary>
/// The living scene behind the menu: the first level's farm crossing, seen low from the south-west, with cars on
/// the lane and now and then a train. It plays no rules, so nothing there can be tapped or lost.
/// </summary>
internal static class MenuDiorama
{
    private const int Level = 1;
    /// <summary>
    /// Matches the six entries in each row of LaneCars, so a lane shows its whole row once; a
    /// larger number would begin the row again.
    /// </summary>
    private const int CarsInLane = 6;

    /// <summary>How far each way from the crossing the cars go before they start again, out of sight.</summary>
    private const float Reach = 95;

    /// <summary>How far before the crossing's middle a car's nose waits; the arm comes down just ahead of it.</summary>
    private const float StopShort = 8.4f;

    private static readonly Vector3 Look = new(-9, 0, 2);
    private static readonly Vector3 CameraAt = new(-34, 34, -30);

    private static readonly (CarKind Kind, Color Paint)[][] LaneCars =
    [
        [
            (CarKind.Hatchback, CarPaints.Cherry),
            (CarKind.Van, CarPaints.Snow),
            (CarKind.Tractor, CarPaints.Forest),
            (CarKind.Saloon, CarPaints.Sky),
            (CarKind.Bus, CarPaints.BusTeal),
            (CarKind.Pickup, CarPaints.Mint),
        ],
        [
            (CarKind.Pickup, CarPaints.Tangerine),
            (CarKind.Taxi, CarPaints.TaxiYellow),
            (CarKind.Hatchback, CarPaints.Lime),
            (CarKind.Lorry, CarPaints.Royal),
            (CarKind.Saloon, CarPaints.Violet),
            (CarKind.FireEngine, CarPaints.FireRed),
        ],
    ];

    /// <summary>
    /// These names are looked up as templates when the scene is built, so a name that is not found
    /// raises no error here: an unknown engine drops its whole train, an unknown wagon only itself.
    /// Wagons beyond the engine's slots are ignored.
    /// </summary>
    private static readonly (string Engine, string[] Wagons)[] Trains =
    [
        ("TenderEngine", ["LogWagon", "CoalWagon", "BoxVan", "TankWagon"]),
        ("HighSpeed", ["ExpressCoach", "ExpressCoach", "ExpressCoach"]),
        ("HoodDiesel", ["ContainerWagon", "Hopper", "ContainerWagon", "CattleWagon"]),
    ];

    /// <summary>
    /// Filling this table makes no models yet, because each ParadeCar puts that off until its first
    /// Spawn.
    /// </summary>
    private static readonly Lazy<ParadeCar[][]> Cars = new(() =>
        [.. LaneCars.Select(lane => lane.Select(car => new ParadeCar(car.Kind, car.Paint)).ToArray())]
    );

    public static void Build()
    {
        var source = LevelScenes.Source(Level);
        var landscape = new Landscape(source);
        new SceneObject("Land").Add(new ModelView(landscape.Land().ToModel()) { CastsShadow = false });
        new SceneObject("Scenery").Add(new ModelView(landscape.Scenery().ToModel()));
        landscape.Movers();

        // First throws on an empty list, so the chosen level must have at least one crossing and,
        // further down, at least one rail.
        var crossing = source.Layout.Crossings.First();
        List<Barrier> barriers = [];
        foreach (var layout in crossing.Barriers)
            barriers.Add(CrossingKit.Barrier(layout.Post, layout.ArmDirection, LevelLayout.LaneWidth));

        var rail = source.Layout.Rails.First();
        var line = Course.Through(rail.From, rail.To);
        // Made before the component it carries, since the cars and trains spawned for that
        // component need it as their parent.
        var traffic = new SceneObject("Traffic");
        traffic.Add(
            new DioramaTraffic
            {
                Lanes = [.. source.Layout.Routes.Select((route, i) => Lane(traffic, route, crossing, i))],
                Barriers = [.. barriers],
                Trains =
                [
                    .. Trains
                        .Select(train => Train(traffic, train.Engine, train.Wagons))
                        .OfType<DioramaTraffic.Train>(),
                ],
                Rail = line,
                RailCrossing = line.Nearest(crossing.Centre.Position).Distance,
            }
        );
        AddSunAndCamera(source);
    }

    private static DioramaTraffic.Lane Lane(
        SceneObject parent,
        RouteLayout route,
        CrossingLayout crossing,
        int index
    )
    {
        // Routes take the rows in turn: with two rows, routes 0 and 1 differ and a route 2 would
        // look like route 0.
        var models = Cars.Value[index % Cars.Value.Length];
        var cars = new DioramaTraffic.Car[CarsInLane];
        for (int i = 0; i < cars.Length; i++)
            cars[i] = models[i % models.Length].Spawn(parent, $"{route.Name} ({i + 1})");
        // Distances run along the lane from its start, and the stretch is cut to the lane's ends.
        // With the crossing at 120 on a lane 200 long, cars run from 25 to 200 (not 215) and wait
        // at 111.6.
        float middle = route.Lane.Nearest(crossing.Centre.Position).Distance;
        return new(
            route.Lane,
            MathF.Max(middle - Reach, 0),
            MathF.Min(middle + Reach, route.Lane.Length),
            middle - StopShort,
            cars
        );
    }

    /// <summary>
    /// Hangs its wagons as a level's train does, and measures it from its front to its last buffers. A game whose
    /// rolling stock has been replaced keeps the trains that it still has.
    /// </summary>
    private static DioramaTraffic.Train? Train(SceneObject parent, string engine, string[] wagons)
    {
        // The null is dropped by OfType in Build, so the remaining trains still run.
        if (Template(RollingStockTemplates.TrainsFolder, engine) is not { } locomotive)
            return null;
        var root = locomotive.Spawn(parent);
        var slots = root.Children.Where(child => child.Find<TrainVagonPos>() is not null).ToList();
        // Runs backwards along the train, so it falls below zero as wagons are added. For example,
        // from a marker at -6, a wagon with a step of -5 has its slot at -11; a border at -5
        // within it brings the end to -16, and the length returned is 16.
        float z = root.FindChild("startVagonPos")?.Transform.LocalPosition.Z ?? 0;
        for (int i = 0; i < Math.Min(slots.Count, wagons.Length); i++)
        {
            // Skipping leaves z alone, so the next wagon closes up and no gap shows.
            if (Template(RollingStockTemplates.WagonsFolder, wagons[i]) is not { } wagonTemplate)
                continue;
            var wagon = wagonTemplate.Spawn(slots[i]);
            // The step must come before the slot is placed and the border after it, as the first
            // leads to this wagon's origin and the second from there to its rear end.
            z += wagon.Get<Vagon>().deltaStepZ;
            slots[i].Transform.LocalPosition = new(0, 0, z);
            z += wagon.FindChild("LastVagonBorder")?.Transform.LocalPosition.Z ?? 0;
        }
        return new(root.Transform, -z);
    }

    private static Template? Template(string folder, string name) =>
        Resources.Find<Template>($"{folder}/{name}");

    private static void AddSunAndCamera(LevelSource source)
    {
        // The haze ends at 300, short of the camera's far plane at 400; keep that order, or
        // distant land would be cut off in plain view.
        var sun = new SceneObject("Sun").Add(new Daylight { HazeStart = 70, HazeEnd = 300 });
        // The turn comes from the level's camera, not the menu's, so moving the camera below does
        // not move the shadows.
        sun.Transform.Angles = Daylight.StandardAngles + new Vector3(0, source.File.Camera.Yaw, 0);

        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = CameraAt;
        camera.Transform.Face(Look);
        camera.Add(
            new Camera
            {
                FieldOfView = 34,
                Near = 3,
                Far = 400,
            }
        );
    }
}
