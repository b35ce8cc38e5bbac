public sealed partial class SmoothFollow2
{
    private const string LookPointName = "LookAt";
    private const float DefaultLookSpeed = 5;
    /// <summary>
    /// At this speed a lerp's share of the frame is cut to 1 for any frame longer than 0.01 ms, so
    /// the turn is complete in one step.
    /// </summary>
    private const float InstantLookSpeed = 100_000;
    private const float AlignedYawDegrees = 5;

    public LookAtObjectFollowType currentLookAtObjectFollowType;
    public LookAtRotationFollowType currentLookAtRotationFollowType;
    /// <summary>
    /// Read in two ways: units per second in the two towards modes, but in the lerp modes the share
    /// of the remaining way covered per second, for position and rotation alike.
    /// </summary>
    public float lookAtSpeedMove = DefaultLookSpeed;

    /// <summary>The anchor that the look point is steered to.</summary>
    public Transform? tr_Target_LookAtObject;

    public enum LookAtObjectFollowType
    {
        hardEqualPosition,
        lerpPosition,
        towards,

        /// <summary>Becomes <see cref="hardEqualPosition"/> on arrival.</summary>
        towardsAndHardAfter,
    }

    public enum LookAtRotationFollowType
    {
        /// <summary>
        /// The look point keeps the rotation it has; TurnLookPoint has no case for it.
        /// </summary>
        ignoreRotation,

        /// <summary>Becomes <see cref="ignoreRotation"/> when nearly there.</summary>
        lerpRotation,
        hardEqualRot,
    }

    /// <summary>The look point, from the camera's creation on.</summary>
    public SceneObject _lookAt { get; private set; } = null!;

    public Transform trLookAtObject => _lookAt.Transform;

    /// <summary>Steers the look point to the object of that name; without one, only the manner of steering changes.</summary>
    public void SetLookAtObjectTarget(
        string _pointName,
        LookAtObjectFollowType _lookType,
        LookAtRotationFollowType _rotationType,
        float _speed
    )
    {
        lookAtSpeedMove = _speed;
        currentLookAtObjectFollowType = _lookType;
        currentLookAtRotationFollowType = _rotationType;
        // Finding the anchor also makes the look point the camera's target, replacing whatever it
        // followed before. An unknown name leaves both the old anchor and the old target in place.
        if (Stage.FindObject(_pointName) is { } anchor)
            (tr_Target_LookAtObject, target) = (anchor.Transform, trLookAtObject);
    }

    public void ResetCamera()
    {
        // Must come first: the call below copies trLookAtObject into target, which would otherwise
        // still be the former look point.
        CreateLookPoint();
        SetLookAtObjectTarget(
            LookPointName,
            LookAtObjectFollowType.hardEqualPosition,
            LookAtRotationFollowType.ignoreRotation,
            DefaultLookSpeed
        );
    }

    /// <summary>
    /// Goes through instance, so it steers the camera created last, whichever camera noticed the
    /// key; without one it only logs.
    /// </summary>
    private static void LookAtSecondPoint()
    {
        Log.Info("SetLookAtObjectTarget  LookPointSecond");
        instance
            .OrNull()
            ?.SetLookAtObjectTarget(
                "LookPointSecond",
                LookAtObjectFollowType.hardEqualPosition,
                LookAtRotationFollowType.lerpRotation,
                InstantLookSpeed
            );
    }

    private void CreateLookPoint()
    {
        // By way of a child it lands in the camera's scene, which may not be the active one yet.
        _lookAt = Object.AddChild(LookPointName);
        // Detached again, because a look point under the camera would be carried along by the very
        // camera that trails it.
        _lookAt.MoveUnder(null);
        trLookAtObject.Position = Transform.Position;
    }

    private void SteerLookPoint()
    {
        // Without a living anchor the look point stays where it is, and the camera can still
        // follow it there.
        if (tr_Target_LookAtObject is not { } anchor || anchor.Object.IsMissing())
            return;
        MoveLookPoint(trLookAtObject, anchor.Position);
        TurnLookPoint(trLookAtObject, anchor);
    }

    private void MoveLookPoint(Transform point, Vector3 goal)
    {
        // With speed 5 and a frame of 0.02 s, lerpPosition covers 10% of the remaining way,
        // slowing as it nears, while both towards modes, which share the last arm, move 0.1 units
        // at an even pace.
        point.Position = currentLookAtObjectFollowType switch
        {
            LookAtObjectFollowType.hardEqualPosition => goal,
            LookAtObjectFollowType.lerpPosition => Vector3.Lerp(
                point.Position,
                goal,
                ShareOfFrame(lookAtSpeedMove)
            ),
            _ => point.Position.Approach(goal, Clock.Delta * lookAtSpeedMove),
        };
        // Once pinned, the point keeps up with a moving anchor however fast it goes.
        if (
            currentLookAtObjectFollowType == LookAtObjectFollowType.towardsAndHardAfter
            && point.Position == goal
        )
            currentLookAtObjectFollowType = LookAtObjectFollowType.hardEqualPosition;
    }

    private void TurnLookPoint(Transform point, Transform anchor)
    {
        switch (currentLookAtRotationFollowType)
        {
            case LookAtRotationFollowType.hardEqualRot:
                point.LocalRotation = anchor.LocalRotation;
                break;
            case LookAtRotationFollowType.lerpRotation:
                point.LocalRotation = Quaternion.Lerp(
                    point.LocalRotation,
                    anchor.LocalRotation,
                    ShareOfFrame(lookAtSpeedMove)
                );
                // Only yaw decides. The turn then stops where it is, so with the anchor at 90° a
                // point that has reached 86° keeps the last 4°.
                if (MathF.Abs(point.LocalAngles.Y - anchor.LocalAngles.Y) < AlignedYawDegrees)
                    currentLookAtRotationFollowType = LookAtRotationFollowType.ignoreRotation;
                break;
        }
    }
}
