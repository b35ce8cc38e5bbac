using Ferrovane.Engine.Graphics;

namespace Tovra;

/// <summary>The edges, in world space, of what an orthographic game camera shows. The scene must have a camera.</summary>
public static class GetScreen
{
    public static float left => MinWorld(GameCamera).X;
    public static float right => MaxWorld(GameCamera).X;
    public static float bottom => MinWorld(GameCamera).Y;
    public static float top => MaxWorld(GameCamera).Y;
    public static float width => HalfSize(GameCamera).X * 2;
    public static float height => HalfSize(GameCamera).Y * 2;

    internal static Camera GameCamera =>
        FindCamera() ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? FindCamera() =>
        Camera.Main
        ?? Camera.All.FirstOrDefault(camera => camera.Object.Name == "Main Camera")
        ?? Camera.All.FirstOrDefault();

    /// <param name="point">Pixels in x and y, and the distance ahead of the camera in z.</param>
    public static Vector3 ScreenToWorldPoint(Vector3 point) => GameCamera.ToWorld(point.XY(), point.Z);

    public static Vector2 WorldToScreenPoint(Vector3 point) => GameCamera.ToScreen(point).XY();

    public static Vector3 MinWorld(Camera camera) => camera.Transform.Position - HalfSize(camera);

    public static Vector3 MaxWorld(Camera camera) => camera.Transform.Position + HalfSize(camera);

    internal static Rect ViewOf(Camera camera) => Rect.Between(MinWorld(camera).XY(), MaxWorld(camera).XY());

    private static Vector3 HalfSize(Camera camera) => new Vector3(camera.Aspect, 1, 0) * camera.HalfHeight;
}
