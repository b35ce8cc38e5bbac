namespace Ferrovane.Engine.Graphics;

/// <summary>Looks along its object's forward direction and fills the screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera that the player looks through; null when the scene has none.</summary>
    public static Camera? Main => Running.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; } = true;
    public bool IsOrthographic { get; set; }

    /// <summary>Degrees from the bottom of the picture to its top, for a perspective camera.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Metres from the middle of the picture to its top, for an orthographic camera.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 400;
    public Color Background { get; set; } = Color.Hex(0xBFE3F5);
    public float Aspect => Display.Aspect;

    /// <summary>From world space to the camera's, where z is the distance ahead.</summary>
    public Matrix4x4 View => Transform.UnscaledInverse;

    /// <summary>From the camera's space to clip space, with depth from 0 (near) to 1 (far).</summary>
    public Matrix4x4 Projection =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Aspect,
                Near,
                Far
            );

    /// <summary>Half the width and height of what it sees at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>Pixels in x and y, and the distance ahead of the camera in z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        return new((seen.XY() / HalfSizeAt(seen.Z) + Vector2.One) / 2 * Display.Size, seen.Z);
    }

    /// <summary>The point under a pixel at a distance ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float distance)
    {
        var across = (screenPoint / Display.Size * 2 - Vector2.One) * HalfSizeAt(distance);
        return Transform.Position + Transform.Rotation.Rotate(new(across, distance));
    }

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint, Near);
        return new(origin, (ToWorld(screenPoint, Far) - origin).Direction());
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
