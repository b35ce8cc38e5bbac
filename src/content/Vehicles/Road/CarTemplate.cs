using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Vehicles.Road;

/// <summary>
/// Builds one pooled road car: its car rules with their authored values, a body with a solid box that trains hit,
/// four wheels with their models, the brake lights, and the point where its star burst shows.
/// </summary>
public sealed class CarTemplate
{
    public const string LooksName = "Looks";
    public const string StarName = "StarObj";

    /// <summary>The underside of the body's box, clear of the road.</summary>
    private const float Clearance = 0.3f;

    /// <summary>How far ahead of the nose the sensors' rays start, so that they never start inside the car.</summary>
    private const float SensorLead = 0.15f;

    // Wide enough to see a car ahead on a bend, narrow enough that a queue in the other lane does not stop a car
    // on the crossing.
    private const float SlantedSensorAngle = 10;

    /// <summary>Low enough to meet a lowered barrier arm, high enough to meet every car's box.</summary>
    private const float SensorHeight = 0.6f;
    private static readonly LampLook LampsOff = new(Finishes.BrakeLight.Color, 0);
    private static readonly LampLook LampsOn = new(Color.White, 1);

    private readonly CarKind kind;
    private readonly Lazy<Model> body;
    private readonly Lazy<Model[]> wheels;
    private readonly Lazy<Bounds> extent;

    public CarTemplate(CarKind kind, Color paint)
    {
        this.kind = kind;
        var shape = new Lazy<Shape>(() => kind.Model.Body(paint));
        body = new(() => shape.Value.ToModel());
        extent = new(() => shape.Value.Bounds);
        wheels = new(() => [.. kind.Model.Axles.Select(axle => axle.Wheel().ToModel())]);
    }

    /// <summary>The box of the body's looks, in the car's own frame.</summary>
    public Bounds Extent => extent.Value;

    public void Build(SceneObject root)
    {
        var (model, handling) = (kind.Model, kind.Handling);
        var axles = model.Axles;
        var size = Extent.Size;
        var middle = Extent.Centre;

        root.Layer = Livestock.RoadVehicleLayer;
        var looks = root.AddChild(LooksName).Add(new ModelView(body.Value));
        root.Add(
            new BoxShape
            {
                Size = size with { Y = Extent.Max.Y - Clearance },
                Centre = middle with { Y = (Extent.Max.Y + Clearance) / 2 },
            }
        );
        var rigid = root.Add(new Body { Mass = handling.Mass });
        var centreOfMass = middle with { Y = handling.CentreHeight };
        rigid.CentreOfMass = centreOfMass;

        Wheel[] driven =
        [
            AddWheel(root, looks.Object, "FL", axles[0], axles[0].Left, wheels.Value[0]),
            AddWheel(root, looks.Object, "FR", axles[0], axles[0].Right, wheels.Value[0]),
            AddWheel(root, looks.Object, "BL", axles[1], axles[1].Left, wheels.Value[1]),
            AddWheel(root, looks.Object, "BR", axles[1], axles[1].Right, wheels.Value[1]),
        ];
        for (int i = 2; i < axles.Count; i++)
        {
            AddTwin(looks.Object, $"{i}L", driven[2], axles[i].Left - axles[1].Left, wheels.Value[i]);
            AddTwin(looks.Object, $"{i}R", driven[3], axles[i].Right - axles[1].Right, wheels.Value[i]);
        }

        var star = root.AddChild(StarName, new(0, Extent.Max.Y + 0.6f, middle.Z));
        root.Add(
            new CarEngine
            {
                isCarFree = true,
                // A car in the pool waits braking, as one does that has just ended its run.
                isBraking = true,
                isCarSensorsEnabled = true,
                maxSteerAngle = handling.MaxSteerAngle,
                turnSpeed = handling.TurnSpeed,
                wheelFL = driven[0],
                wheelFR = driven[1],
                wheelBL = driven[2],
                wheelBR = driven[3],
                maxMotorTorque = handling.MotorTorque,
                maxBrakeTorque = handling.BrakeTorque,
                defaultSpeed = handling.DefaultSpeed,
                maxSpeed = handling.DefaultSpeed,
                centerOfMass = centreOfMass,
                textureNormal = LampsOff,
                textureBraking = LampsOn,
                carRenderer = looks.MaterialNamed(Finishes.BrakeLight.Name),
                sensorLength = handling.ObstacleReach,
                frontSensorPosition = new(0, SensorHeight, Extent.Max.Z + SensorLead),
                frontSideSensorPosition = size.X * 0.3f,
                frontSensorAngle = SlantedSensorAngle,
                carSensorLenght = handling.CarReach,
                StarObj = star.Transform,
                rigid = rigid,
            }
        );
    }

    private static Wheel AddWheel(
        SceneObject root,
        SceneObject looks,
        string place,
        Axle axle,
        Vector3 hub,
        Model tyre
    )
    {
        var wheel = root.AddChild($"Wheel{place}", hub).Add(new Wheel { Radius = (float)axle.Radius });
        looks
            .AddChild($"Tyre{place}", hub)
            .Add(new ModelView(tyre))
            .Object.Add(new CarWheel { targetWheel = wheel });
        return wheel;
    }

    private static void AddTwin(SceneObject looks, string place, Wheel pattern, Vector3 offset, Model tyre) =>
        looks
            .AddChild($"Tyre{place}", pattern.Transform.LocalPosition + offset)
            .Add(new ModelView(tyre))
            .Object.Add(new TwinWheel { pattern = pattern, offset = offset });
}
