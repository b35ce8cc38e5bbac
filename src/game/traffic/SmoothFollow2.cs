/// <summary>The level's camera. It trails a target, which is usually a look point steered to an anchor of the scene.</summary>
public sealed partial class SmoothFollow2 : Component
{
    /// <summary>The one that was created last.</summary>
    public static SmoothFollow2? instance;

    public Transform? target;
    public float distance = 5.48f;
    public float height = 6.67f;
    public float speedMove = 20;
    public float rotationDamping = 20;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public bool isMmoveAllowed = true;

    public delegate void CameraRotate();

    /// <summary>Never raised.</summary>
    public static event CameraRotate OnCameraRotateStarted
    {
        // Nothing is stored, so subscribing keeps no listener alive and unsubscribing needs no
        // match.
        add { }
        remove { }
    }

    /// <summary>Never raised.</summary>
    public static event CameraRotate OnCameraRotateCancelled
    {
        add { }
        remove { }
    }

    public void AllowDisallowCameraMove(bool isAllowed) => isMmoveAllowed = isAllowed;

    protected override void OnCreated()
    {
        instance = this;
        CreateLookPoint();
    }

    protected override void OnLateFrame()
    {
        if (Input.WasKeyPressed(KeyCode.A))
            LookAtSecondPoint();
        // Steered before the camera moves, so that Follow sees this frame's look point and not the
        // last one's. It runs even while isMmoveAllowed is false, which holds only the camera
        // still.
        SteerLookPoint();
        if (isMmoveAllowed && target is not null && target.Object.Exists())
            Follow(target);
    }

    /// <summary>
    /// Capped at 1 so that a long frame lands on the goal: rate 20 gives 0.4 for 0.02 s, but 0.1 s
    /// would give 2.
    /// </summary>
    private static float ShareOfFrame(float rate) => Scalar.Saturate(Clock.Delta * rate);

    private void Follow(Transform followed)
    {
        // The offset lies in the target's own space, so turning the target swings the camera round
        // it.
        var wanted = followed.ToWorld(new(0, height, followBehind ? -distance : distance));
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, ShareOfFrame(speedMove));

        // Taken after the move, so the camera faces the target from its new place.
        var facing = Rotations.Facing(followed.Position - Transform.Position, followed.Up);
        Transform.Rotation = smoothRotation
            ? Quaternion.Slerp(Transform.Rotation, facing, ShareOfFrame(rotationDamping))
            : facing;
    }
}
