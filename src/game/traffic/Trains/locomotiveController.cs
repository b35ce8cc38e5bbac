/// <summary>Turns a locomotive's wheels and works its rods.</summary>
public sealed class locomotiveController : Component
{
    /// <summary>
    /// Radius of the crank's circle, in the rods' local units; the rods also travel this far to
    /// either side.
    /// </summary>
    private const float Throw = 0.3f;
    private static readonly string[] WheelNames = ["wheelL1", "wheelL2", "wheelR1", "wheelR2"];

    /// <summary>Degrees per second.</summary>
    public float speed = 500;
    public Transform?[] lods_right = new Transform?[3];
    public Transform?[] lods_left = new Transform?[3];

    /// <summary>"wheelL1", "wheelL2", "wheelR1", "wheelR2".</summary>
    public Transform?[] wheels = new Transform?[4];
    public Vector3[] rr = new Vector3[3];
    public Vector3[] ll = new Vector3[3];

    /// <summary>The crank angle, degrees.</summary>
    public float deg;
    /// <summary>
    /// Cleared on the first frame if there is no "lodL1"; then only the wheels turn.
    /// </summary>
    public bool useLod = true;

    protected override void OnFirstFrame()
    {
        if (Part("lodL1") is null)
            useLod = false;
        else if (useLod)
        {
            for (int i = 0; i < 3; i++)
            {
                lods_left[i] = Part($"lodL{i + 1}");
                lods_right[i] = Part($"lodR{i + 1}");
                // Rest positions are read once, before any rod moves. WorkRods works out each pose
                // from them afresh, so errors don't add up over a run.
                ll[i] = lods_left[i]?.LocalPosition ?? default;
                rr[i] = lods_right[i]?.LocalPosition ?? default;
            }
        }
        // The index is shared with WheelNames, so wheels must not hold more than its four entries.
        // A wheel that isn't found stays null and is skipped.
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = Part(WheelNames[i]);
    }

    protected override void OnFrame()
    {
        float turn = speed * Clock.Delta;
        // Wrapped, so that a long run keeps the crank's precision.
        deg = Scalar.Wrap(deg - turn, 360);
        for (int i = 0; i < wheels.Length; i++)
        {
            // The first two entries are the left wheels, which turn about their local z against
            // the right ones; the order of WheelNames therefore matters.
            if (wheels[i] is { } wheel)
                wheel.LocalRotation *= Rotations.About(Vector3.UnitZ, i < 2 ? -turn : turn);
        }
        if (!useLod)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(deg));
        // The rocking angle swings 9° either side of 353°, from 344° to 362°, which is 2°.
        var tilt = Rotations.FromDegrees(353 + 9 * sin, 90, 90);
        WorkRods(lods_left, ll, sin, cos, tilt);
        WorkRods(lods_right, rr, sin, cos, tilt);
    }

    /// <summary>The first two rods ride round with the crank, the first rocking; the third slides.</summary>
    private static void WorkRods(Transform?[] rods, Vector3[] rest, float sin, float cos, Quaternion tilt)
    {
        // The circle's centre lies one Throw above the rest position: at 270° the sine is -1 and
        // the rod is at rest height, at 90° it is 0.6 above.
        if (rods[0] is { } first)
        {
            first.LocalPosition = new(
                rest[0].X + Throw * cos,
                rest[0].Y + Throw + Throw * sin,
                first.LocalPosition.Z
            );
            first.LocalRotation = tilt;
        }
        if (rods[1] is { } second)
            second.LocalPosition = new(
                rest[1].X + Throw * cos,
                rest[1].Y + Throw + Throw * sin,
                second.LocalPosition.Z
            );
        // sin(d - 90°) is -cos d.
        if (rods[2] is { } third)
            third.LocalPosition = new(rest[2].X + Throw * cos, rest[2].Y, third.LocalPosition.Z);
    }

    private Transform? Part(string name)
    {
        // Inactive objects count too, so hidden rods are found; of several with the same name the
        // first wins.
        foreach (var part in Object.SelfAndDescendants(includeInactive: true))
        {
            if (part.Name == name)
                return part.Transform;
        }
        return null;
    }
}
