/*
 * Pairs the model of each road vehicle with the numbers that drive it. The kinds are immutable and
 * are created once, from top to bottom. RoadVehicleTemplates gives them their paints, and
 * CarTemplate copies the handling into the body and the engine. A value left out here takes its
 * default from CarHandling, such as 40 degrees of steering.
 */
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Vehicles.Road;

/// <summary>A kind of road vehicle: how it looks and how it drives.</summary>
public sealed record CarKind(RoadVehicleModel Model, CarHandling Handling)
{
    // Torques grow with mass and wheel size, so that every kind pulls away and stops about as briskly.
    public static readonly CarKind Hatchback = new(
        Models.Hatchback.Model,
        new()
        {
            Mass = 300,
            CentreHeight = 0.5f,
            MotorTorque = 125,
            BrakeTorque = 170,
        }
    );
    public static readonly CarKind Saloon = new(
        Models.Saloon.Model,
        new()
        {
            Mass = 340,
            CentreHeight = 0.45f,
            MotorTorque = 140,
            BrakeTorque = 190,
        }
    );
    /// <summary>
    /// Copies all but the looks, so a change to Saloon's handling reaches this too. Must stay below
    /// Saloon: static fields are set in written order, and copying a null would make the type fail
    /// to load.
    /// </summary>
    public static readonly CarKind Taxi = Saloon with { Model = Models.Taxi.Model };
    public static readonly CarKind Pickup = new(
        Models.Pickup.Model,
        new()
        {
            Mass = 420,
            CentreHeight = 0.6f,
            MotorTorque = 200,
            BrakeTorque = 270,
        }
    );
    public static readonly CarKind Van = new(
        Models.Van.Model,
        new()
        {
            Mass = 420,
            CentreHeight = 0.6f,
            MotorTorque = 180,
            BrakeTorque = 240,
        }
    );
    /// <summary>
    /// Drive torque is about 0.62 N m per kg (320 / 520) against the hatchback's 0.42 (125 / 300).
    /// CarTemplate uses the 12 km/h as top speed too.
    /// </summary>
    public static readonly CarKind Tractor = new(
        Models.Tractor.Model,
        new()
        {
            Mass = 520,
            CentreHeight = 0.7f,
            MotorTorque = 320,
            BrakeTorque = 420,
            DefaultSpeed = 12,
            MaxSteerAngle = 45,
        }
    );
    public static readonly CarKind Bus = new(
        Models.Bus.Model,
        new()
        {
            Mass = 900,
            CentreHeight = 0.8f,
            MotorTorque = 500,
            BrakeTorque = 640,
            MaxSteerAngle = 35,
        }
    );
    public static readonly CarKind Lorry = new(
        Models.Lorry.Model,
        new()
        {
            Mass = 1000,
            CentreHeight = 0.9f,
            MotorTorque = 560,
            BrakeTorque = 720,
            MaxSteerAngle = 35,
        }
    );
    /// <summary>
    /// Shares Lorry's handling, and must stay below it for the same reason as Taxi below Saloon.
    /// </summary>
    public static readonly CarKind Tanker = Lorry with { Model = Models.Tanker.Model };
    public static readonly CarKind FireEngine = new(
        Models.FireEngine.Model,
        new()
        {
            Mass = 900,
            CentreHeight = 0.8f,
            MotorTorque = 520,
            BrakeTorque = 660,
            MaxSteerAngle = 38,
        }
    );
}
