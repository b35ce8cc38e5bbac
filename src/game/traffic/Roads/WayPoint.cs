/// <summary>A numbered point of a road route or of a rail line's side.</summary>
public sealed class WayPoint : Component
{
    /// <summary>Read from the object's name when its route is created.</summary>
    public int pointNumber;

    /// <summary>Seconds; when not 0, a car that makes this its target brakes for this long.</summary>
    public float brakeDelay;
    public bool isObstacleAvoidAllowed;

    /// <summary>km/h towards this point; 0 is the car's own default speed.</summary>
    public float maxSpeed;
}
