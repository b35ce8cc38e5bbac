/// <summary>Each physics step: sense, steer, drive, follow the route, brake.</summary>
public sealed partial class CarEngine
{
    private const float KilometresPerHour = 3.6f;

    /// <summary>km/h below which the brakes hold as at this speed.</summary>
    private const float HoldingSpeed = 5;

    /// <summary>Metres between the axles of the longest car, for which steering at the target way point suits.</summary>
    private const float CarWheelbase = 3.2f;

    protected override void OnPhysicsStep()
    {
        if (isAvoidSensorEnabled)
            SenseObstacles();
        if (isCarSensorsEnabled)
            SenseCars();
        if (currentWayPath is not null && !avoiding)
            SteerTowardsTarget();
        Drive();
        if (currentWayPath is not null && !FollowRoute())
            return;
        Brake();
        SmoothSteering();
    }

    /// <summary>
    /// A long vehicle turns less for the same wheel angle, and its nose swings out wide of its back wheels, so it
    /// steers harder by its wheelbase and from a point as far ahead of its middle as its wheelbase is longer than a
    /// car's: its body then sweeps about as far either side of its lane's middle on a bend. Steered as a car, it runs
    /// wide through a bend and on into the other lane.
    /// </summary>
    private void SteerTowardsTarget()
    {
        if (currentWayPoint is null)
            return;
        float beyond = WheelbaseBeyondCar;
        var target = Transform.ToLocal(currentWayPoint.Transform.Position) - Vector3.UnitZ * beyond;
        float distance = target.Length();
        if (distance > 0)
        {
            float angle = target.X / distance * maxSteerAngle * (1 + beyond / CarWheelbase);
            targetSteerAngle = Math.Clamp(angle, -maxSteerAngle, maxSteerAngle);
        }
    }

    /// <summary>
    /// Zero for a car; and round an obstacle, whose passage and rays lead a long vehicle as they do a car: steered as a
    /// long vehicle through the passage's short S, its side met the obstacle.
    /// </summary>
    private float WheelbaseBeyondCar =>
        wheelFL is null || wheelBL is null || isAvoidSensorEnabled
            ? 0
            : MathF.Max(
                0,
                wheelFL.Transform.LocalPosition.Z - wheelBL.Transform.LocalPosition.Z - CarWheelbase
            );

    /// <summary>Where the car steers from: its middle, or ahead of it for a long vehicle.</summary>
    private Vector3 SteeringPoint => Transform.Position + Transform.Forward * WheelbaseBeyondCar;

    private void Drive()
    {
        currentSpeed = (rigid?.Velocity.Length() ?? 0) * KilometresPerHour;
        float front = 0,
            back = 0;
        if (!isBraking && !isBrakingBySensor)
        {
            // Over the limit the back wheels pull against the motion, which alone slows the car.
            if (currentSpeed < maxSpeed)
                front = back = maxMotorTorque;
            else if (currentSpeed > maxSpeed)
                back = -maxMotorTorque;
        }
        wheelFL?.DriveTorque = front;
        wheelFR?.DriveTorque = front;
        wheelBL?.DriveTorque = back;
        wheelBR?.DriveTorque = back;
    }

    /// <summary>False when the run has just ended.</summary>
    private bool FollowRoute()
    {
        var points = currentWayPath!.list_WayPoints;
        if (IsReached(points, currectNode))
        {
            if (currectNode == points.Count - 1)
            {
                FinishWayEnded();
                return false;
            }
            var next = points[++currectNode];
            isAvoidSensorEnabled = next.isObstacleAvoidAllowed;
            if (next.brakeDelay != 0)
            {
                isBraking = true;
                CallAfter(next.brakeDelay, cancelBraking);
            }
            maxSpeed = next.maxSpeed != 0 ? next.maxSpeed : defaultSpeed;
        }
        currentWayPoint = points[currectNode];
        return true;
    }

    /// <summary>
    /// Near enough, or passed within <see cref="PassReach"/>: a car that swings wide round a tight bend must not
    /// circle back for the point it missed.
    /// </summary>
    private bool IsReached(List<WayPoint> points, int node)
    {
        var target = points[node].Transform.Position;
        // From the steering point, so that a long vehicle's target stays as far ahead of it as a car's.
        var offset = SteeringPoint - target;
        float distance = offset.Length();
        if (distance < PointReach)
            return true;
        var along =
            node > 0 ? target - points[node - 1].Transform.Position : points[1].Transform.Position - target;
        return distance < PassReach && offset.X * along.X + offset.Z * along.Z > 0;
    }

    private void Brake()
    {
        float torque = 0;
        if (isBraking || isBrakingBySensor)
        {
            float grip = BrakingGrip;
            wheelFL?.ForwardGrip = grip;
            wheelFR?.ForwardGrip = grip;
            wheelBL?.ForwardGrip = grip;
            wheelBR?.ForwardGrip = grip;
            ShowLamps(textureBraking);
            // As strong at a standstill as at a walk: torque that fades with the speed lets a car creep on down a
            // slope, or under a queue's pressure, into the car ahead.
            torque = maxBrakeTorque * MathF.Max(currentSpeed, HoldingSpeed);
        }
        else
            ShowLamps(textureNormal);
        wheelFL?.BrakeTorque = torque;
        wheelFR?.BrakeTorque = torque;
        wheelBL?.BrakeTorque = torque;
        wheelBR?.BrakeTorque = torque;
    }

    /// <summary>The bounds are exclusive, so a limit of exactly 15, 26 or 36 km/h brakes with the slow grip.</summary>
    private float BrakingGrip =>
        maxSpeed switch
        {
            > 15 and < 26 => brakingGripMedium,
            > 26 and < 36 => brakingGripFast,
            _ => brakingGripSlow,
        };

    private void ShowLamps(LampLook look)
    {
        if (carRenderer is null)
            return;
        carRenderer.Color = look.Color;
        carRenderer.Glow = look.Glow;
    }

    private void SmoothSteering()
    {
        float share = Math.Clamp(Clock.PhysicsStep * turnSpeed, 0, 1);
        wheelFL?.SteerAngle += (targetSteerAngle - wheelFL.SteerAngle) * share;
        wheelFR?.SteerAngle += (targetSteerAngle - wheelFR.SteerAngle) * share;
    }
}
