/*
 * Puts a level's road cars into the scene as kinematic bodies, each with its own path follower and
 * a model taken in turn from a short fleet. Build goes through the roads with one running counter,
 * which numbers the cars and is also what LookOf uses to choose a model. The curvators must exist
 * first, as each follower looks up its road's by name and a missing name throws.
 */
using Curvation;
using Curvation.Examples;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Game.PassengersMod;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>The road cars of a level, spaced evenly along their roads, in the crossing mode's road vehicle models.</summary>
internal static class RoadObjects
{
    private static readonly (RoadVehicleModel Model, Color Paint)[] Fleet =
    [
        (Hatchback.Model, CarPaints.Cherry),
        (Van.Model, CarPaints.Snow),
        (Saloon.Model, CarPaints.Sky),
        (Pickup.Model, CarPaints.Tangerine),
        (Hatchback.Model, CarPaints.Lime),
        (Saloon.Model, CarPaints.Violet),
    ];

    /// <summary>
    /// Keyed by place in Fleet and static, so each look is built once and then shared by later cars
    /// and levels.
    /// </summary>
    private static readonly Dictionary<int, Model> Looks = [];

    public static void Build(
        SceneObject level,
        PassengerLevelSource source,
        Dictionary<string, Curvator> paths
    )
    {
        var holder = level.AddChild("RoadCars");
        int made = 0;
        foreach (var road in source.File.Roads)
        {
            var path = source.Sampled(road.Name);
            for (int i = 0; i < road.Cars; i++)
            {
                // Dividing by the count leaves the path's end free: 4 cars on a length of 120
                // stand at 0, 30, 60 and 90, so on a loop the last does not sit on the first.
                float at = path.length * i / road.Cars;
                var car = holder.AddChild($"Car ({made})", path.GetPointAtDistance(at));
                car.Transform.Rotation = path.GetRotationAtDistance(at);
                car.Add(new Body { IsKinematic = true, Mass = 1200 });
                car.Add(new BoxShape { Size = new(1.9f, 1.4f, 4.2f), Centre = new(0, 0.9f, 0) });
                car.AddChild("Looks").Add(new ModelView(LookOf(made)));
                car.Add(
                    new Car
                    {
                        _pathFollower = car.Add(
                            new PathFollower
                            {
                                curvator = paths[road.Name],
                                speed = road.Speed * PassengerLevelBuilder.Scale,
                            }
                        ),
                    }
                );
                made++;
            }
        }
    }

    private static Model LookOf(int index)
    {
        // The count runs on across roads, so car 6 wraps round to entry 0 and shares its model.
        int kind = index % Fleet.Length;
        if (!Looks.TryGetValue(kind, out var model))
        {
            var (vehicle, paint) = Fleet[kind];
            var wheels = vehicle.Axles.SelectMany(axle =>
                new[] { axle.Wheel().At(axle.Left), axle.Wheel().At(axle.Right) }
            );
            Looks[kind] = model = Group([vehicle.Body(paint), .. wheels]).ToModel();
        }
        return model;
    }
}
