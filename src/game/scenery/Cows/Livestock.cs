using Ferrovane.Engine.Physics;

/// <summary>
/// What cows and wandering animals share: their physics layers, their animator flags and their voices.
/// </summary>
public static class Livestock
{
    /// <summary>Cows and wandering animals.</summary>
    public const int AnimalLayer = 8;

    /// <summary>
    /// Road vehicles. Off against the animals, so that a cow knocked onto the road neither shoves a car nor is
    /// rolled over by one; trains, on the default layer, still meet both.
    /// </summary>
    public const int RoadVehicleLayer = 9;

    public const string WalkingFlag = "isWalking";
    public const string DeadFlag = "isDead";

    internal static readonly string[] Moos = ["cow1", "cow2", "cow3", "cow4"];
    internal static readonly string[] Bellows = ["cow_dies1", "cow_dies2", "cow_dies3"];

    /// <summary>Each knock spins a cow as fast as its body allows.</summary>
    internal const float CrashTwist = 100_000;

    /// <summary>Newton seconds upwards, which lifts a cow of the templates' weight into a short hop.</summary>
    internal const float CrashLift = 200;

    internal const float ResetSeconds = 10;

    /// <summary>Euler degrees that turn an upright animal to look along the heading.</summary>
    internal static Vector3 Facing(Vector3 heading) =>
        new(0, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)), 0);

    public static void KeepApartFromRoadVehicles() =>
        PhysicsWorld.SetLayersMeet(AnimalLayer, RoadVehicleLayer, meet: false);

    /// <summary>Stops whatever it was doing and tumbles away from where it was struck.</summary>
    internal static void Knock(Body body, Vector3 struckAt)
    {
        body.Frozen = Axes.None;
        body.Velocity = Vector3.Zero;
        body.Twist((body.Transform.Position - struckAt).Direction() * CrashTwist, PushKind.SpeedChange);
        body.Push(Vector3.UnitY * CrashLift, PushKind.Impulse);
    }
}
