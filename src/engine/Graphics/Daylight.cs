namespace Ferrovane.Engine.Graphics;

/// <summary>
/// A scene's sun, sky and haze. The sun shines along its object's forward direction. Each light colour is
/// what a white surface shows in that light. The ground is taken to lie at about y = 0.
/// </summary>
public sealed class Daylight : Component
{
    private static readonly List<Daylight> Running = [];
    private static readonly Daylight Standard = new();

    /// <summary>Euler degrees of a sun that stands to the left of a camera looking along z, and a little behind it.</summary>
    public static Vector3 StandardAngles => new(46, 70, 0);

    /// <summary>The one that was enabled last, or a sunny day when none is running.</summary>
    public static Daylight Current => Running.Count > 0 ? Running[^1] : Standard;

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection =>
        this == Standard ? Rotations.FromDegrees(StandardAngles).Rotate(Vector3.UnitZ) : Transform.Forward;

    /// <summary>Level ground in the sun.</summary>
    public Color SunColor { get; set; } = Color.Hex(0xFFFDF4);

    /// <summary>Level ground in the shade.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0x7C94C4);

    /// <summary>An underside, lit only by what the ground throws back.</summary>
    public Color BounceColor { get; set; } = Color.Hex(0xB4A696);

    public Color HazeColor { get; set; } = Color.Hex(0xBFE3F5);

    /// <summary>Metres ahead of the camera at which the haze begins.</summary>
    public float HazeStart { get; set; } = 70;

    /// <summary>Metres ahead of the camera at which nothing but haze is left.</summary>
    public float HazeEnd { get; set; } = 400;

    /// <summary>How much of the sun a shadow takes away, 0..1.</summary>
    public float ShadowStrength { get; set; } = 0.95f;

    /// <summary>Metres ahead of the camera at which shadows have faded out. Less is sharper when the horizon is in view.</summary>
    public float ShadowRange { get; set; } = 200;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
