/// <summary>Turns a locomotive's wheels and works its rods.</summary>
public sealed class locomotiveController : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 500;
    public Transform?[] lods_right = new Transform?[3];
    public Transform?[] lods_left = new Transform?[3];
    public Transform?[] wheels = new Transform?[4];
    public Vector3[] rr = new Vector3[3];
    public Vector3[] ll = new Vector3[3];

    /// <summary>The crank angle, degrees.</summary>
    public float deg;
    public bool useLod = true;
}
