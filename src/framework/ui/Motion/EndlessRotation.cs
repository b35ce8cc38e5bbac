namespace Tovra;

/// <summary>Turns its object by the same angle in every frame, also while the game is paused.</summary>
public sealed class EndlessRotation : Component
{
    private Quaternion rotate_per_frame;

    public EndlessRotation() => speed = Vector3.UnitZ;

    /// <summary>Euler degrees per frame.</summary>
    public Vector3 speed
    {
        get;
        set => (field, rotate_per_frame) = (value, Rotations.FromDegrees(value));
    }

    protected override void OnFrame() => Transform.LocalRotation *= rotate_per_frame;
}
