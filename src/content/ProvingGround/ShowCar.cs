/*
 * Drives a physical car along a route through the torque, brakes and steering of its wheels.
 * Waking puts it at the start; each physics step then finds its place on the route and sets the
 * wheels and brake light, and each late frame copies the wheel poses to the models. HasArrived
 * tells the show that the shunter may charge, and the first contact with the shunter throws the
 * car aside.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;

namespace Ferrovane.Content.ProvingGround;

/// <summary>Drives a route on its wheels, stops at the end of it and tumbles away when something hits it.</summary>
/// <param name="wheels">The front pair first.</param>
internal sealed class ShowCar(
    Course route,
    Body body,
    (Wheel Wheel, Transform Model)[] wheels,
    Material brakeLight,
    SoundSource crash
) : Component, IContactListener
{
    private const float CruisingSpeed = 10;
    private const float Deceleration = 5;
    private const float LookAhead = 4;
    private const float TorquePerSpeedError = 600;
    private const float MostDriveTorque = 500;
    private const float HoldingTorque = 2000;

    public bool HasArrived { get; private set; }
    public bool IsWrecked { get; private set; }

    public void OnContact(Contact contact)
    {
        if (IsWrecked || contact.Other.Object.Find<ShowShunter>() is null)
            return;
        IsWrecked = true;
        crash.Play();
        // Buffers alone would only shove it along the line.
        body.Push(new(-6, 12, -5.5f), PushKind.SpeedChange);
        body.Twist(new(-1, 2, 5), PushKind.SpeedChange);
        body.Drag = 0.7f;
    }

    protected override void OnEnabled()
    {
        (HasArrived, IsWrecked, body.Drag) = (false, false, 0);
        Transform.Position = route.PointAt(0) with { Y = Road.Surface };
        Transform.Rotation = Rotations.Facing(route.DirectionAt(0));
    }

    protected override void OnPhysicsStep()
    {
        float travelled = route.Nearest(Transform.Position).Distance;
        float left = route.Length - travelled;
        // Once set, this holds until the car wakes anew, so a shove back from the end does not set
        // it driving again.
        HasArrived |= left < 0.3f;

        // The highest speed from which the car can still stop in the distance left: 10 with 10 or
        // more to go, and sqrt(2 * 5 * 2.5) = 5 with 2.5 to go.
        float wanted = MathF.Min(CruisingSpeed, MathF.Sqrt(2 * Deceleration * left));
        // Above zero it drives, below zero it brakes: 1 too slow asks for 600 and is capped at
        // 500, while 0.5 too fast brakes with 300.
        float torque = HasArrived ? -HoldingTorque : (wanted - body.Velocity.Length()) * TorquePerSpeedError;
        foreach (var (wheel, _) in wheels)
            (wheel.DriveTorque, wheel.BrakeTorque) = (
                Math.Clamp(torque, 0, MostDriveTorque),
                MathF.Max(0, -torque)
            );

        if (!HasArrived && left > LookAhead / 2)
        {
            var aim = Transform.ToLocal(route.PointAt(travelled + LookAhead));
            wheels[0].Wheel.SteerAngle = wheels[1].Wheel.SteerAngle = float.RadiansToDegrees(
                MathF.Atan2(aim.X, aim.Z)
            );
        }

        bool isBraking = HasArrived || wanted < CruisingSpeed;
        (brakeLight.Color, brakeLight.Glow) = isBraking ? (Color.White, 1) : (Finishes.BrakeLight.Color, 0);
    }

    protected override void OnLateFrame()
    {
        // Positions are set in local space, so the wheel models draw in with their parent when
        // that is shrunk.
        foreach (var (wheel, model) in wheels)
        {
            var (position, rotation) = wheel.Pose;
            (model.LocalPosition, model.Rotation) = (Transform.ToLocal(position), rotation);
        }
    }
}
