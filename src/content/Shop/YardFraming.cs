using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Shop;

/// <summary>
/// Keeps the yard's middle in the room that the UI leaves, from 4:3 to 21:9: a narrower window widens the view
/// upwards instead of cutting the trains' ends, and the view tilts so that the trains sit between the top row and
/// the offer.
/// </summary>
internal sealed class YardFraming : Component
{
    private const float DesignAspect = 16 / 9f;
    private const float DesignWidth = 1280;
    private const float DesignHeight = 720;

    private Vector2 framedFor;

    public required Vector3 Look { get; init; }
    public required float Distance { get; init; }
    public required float Pitch { get; init; }

    /// <summary>At 16:9 and wider.</summary>
    public required float FieldOfView { get; init; }

    /// <summary>Canvas units that the UI takes at the top and at the bottom.</summary>
    public required float TopRoom { get; init; }
    public required float BottomRoom { get; init; }

    protected override void OnCreated() => Frame();

    protected override void OnLateFrame()
    {
        if (Display.Size != framedFor)
            Frame();
    }

    private void Frame()
    {
        framedFor = Display.Size;
        float aspect = Display.Aspect;
        float halfHeight =
            MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, DesignAspect / aspect);
        var camera = Object.Get<Camera>();
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfHeight));

        // Where the middle of the free room stands, as a share of the height above the screen's middle.
        float canvasHeight = MathF.Max(DesignHeight, DesignWidth / aspect);
        float middle = (BottomRoom + canvasHeight - TopRoom) / 2 / canvasHeight;
        float tilt = float.RadiansToDegrees(MathF.Atan((2 * middle - 1) * halfHeight));

        Transform.Angles = new(Pitch + tilt, 0, 0);
        Transform.Position = Look - Rotations.FromDegrees(new(Pitch, 0, 0)).Rotate(Vector3.UnitZ) * Distance;
    }
}
