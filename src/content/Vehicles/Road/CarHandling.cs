namespace Ferrovane.Content.Vehicles.Road;

/// <summary>How a kind of road vehicle drives: the values that its template gives its body and its car rules.</summary>
public sealed record CarHandling
{
    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    /// <summary>Above the ground, in metres; the rest of the centre of mass is the middle of the body.</summary>
    public required float CentreHeight { get; init; }

    /// <summary>N m on each wheel.</summary>
    public required float MotorTorque { get; init; }

    /// <summary>N m on each wheel for every km/h of speed.</summary>
    public required float BrakeTorque { get; init; }

    /// <summary>km/h.</summary>
    public float DefaultSpeed { get; init; } = 15;

    /// <summary>Degrees.</summary>
    public float MaxSteerAngle { get; init; } = 40;
    public float TurnSpeed { get; init; } = 5;

    /// <summary>Metres of ray beyond the nose for obstacles, and for cars and closed barriers.</summary>
    public float ObstacleReach { get; init; } = 3;
    public float CarReach { get; init; } = 3;
}
