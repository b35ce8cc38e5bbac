namespace Ferrovane.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The unit vector, or zero where there is no direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-6f ? vector / length : Vector3.Zero;
    }

    /// <summary>Moves in a straight line by at most <paramref name="step"/> and lands exactly on the target.</summary>
    public static Vector3 Approach(this Vector3 value, Vector3 target, float step)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= step || distance == 0 ? target : value + (target - value) * (step / distance);
    }
}
