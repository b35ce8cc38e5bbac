using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The sun, the sky and the haze of a theme.</summary>
public sealed record Lighting
{
    // Before Day, which reads it.
    private static readonly Daylight Standard = new();

    /// <summary>A clear midday, as the engine's standard light.</summary>
    public static readonly Lighting Day = new();

    public Color SunColor { get; init; } = Standard.SunColor;
    public Color SkyColor { get; init; } = Standard.SkyColor;
    public Color BounceColor { get; init; } = Standard.BounceColor;
    public Color HazeColor { get; init; } = Standard.HazeColor;
    public float HazeStart { get; init; } = 90;
    public float HazeEnd { get; init; } = 420;
    public float ShadowStrength { get; init; } = Standard.ShadowStrength;

    /// <summary>Degrees of the sun above the ground.</summary>
    public float SunHeight { get; init; } = Daylight.StandardAngles.X;

    /// <summary>A sun of this light, to be stood at <see cref="SunAngles"/>.</summary>
    public Daylight Sun() =>
        new()
        {
            SunColor = SunColor,
            SkyColor = SkyColor,
            BounceColor = BounceColor,
            HazeColor = HazeColor,
            HazeStart = HazeStart,
            HazeEnd = HazeEnd,
            ShadowStrength = ShadowStrength,
        };

    /// <summary>Euler degrees of the sun for a camera turned by the yaw, so that it lights the view from the same side.</summary>
    public Vector3 SunAngles(float cameraYaw) =>
        Daylight.StandardAngles with
        {
            X = SunHeight,
            Y = Daylight.StandardAngles.Y + cameraYaw,
        };
}
