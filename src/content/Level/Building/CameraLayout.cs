namespace Ferrovane.Content.Level.Building;

/// <summary>Where the follow camera settles: behind and above its look point, which is turned by the yaw.</summary>
public sealed record CameraLayout(
    Vector3 Look,
    Quaternion Turn,
    float Distance,
    float Height,
    float FieldOfView
)
{
    public Vector3 Position => Look + Turn.Rotate(new(0, Height, -Distance));

    public static CameraLayout Of(CameraPlan plan, Vector3 look) =>
        new(look, Rotations.FromDegrees(0, plan.Yaw, 0), plan.Distance, plan.Height, plan.FieldOfView);
}
