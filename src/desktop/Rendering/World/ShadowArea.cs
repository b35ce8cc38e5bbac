using Ferrovane.Engine.Graphics;

namespace Ferrovane.Desktop.Rendering;

/// <summary>
/// The box, as the sun sees it, that the shadow map covers. It stays put while the view is inside it and
/// otherwise moves by whole texels, so the edges of shadows do not crawl when the camera moves.
/// </summary>
internal sealed class ShadowArea
{
    // Shadows are fitted to the layer in which things stand, not to all the air in front of the camera.
    private const float LowestReceiver = -2;
    private const float HighestReceiver = 10;

    // How far towards the sun something may be and still cast its shadow into the view.
    private const float CasterReach = 80;

    private const float Slack = 1.06f;
    private const float MostSlack = 1.25f;

    private Bounds box;

    /// <summary>Turns world space so that z runs along the light.</summary>
    public Matrix4x4 WorldToSun { get; private set; }

    /// <summary>With depth from 0 to 1, like a camera's.</summary>
    public Matrix4x4 WorldToClip =>
        WorldToSun
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            box.Min.X,
            box.Max.X,
            box.Min.Y,
            box.Max.Y,
            box.Min.Z,
            box.Max.Z
        );

    /// <summary>Metres across one texel.</summary>
    public Vector2 TexelSize { get; private set; }

    public void Fit(Camera camera, Daylight daylight, int mapSize)
    {
        WorldToSun = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Rotations.Facing(daylight.SunDirection))
        );
        var seen = ReceiversInView(camera, Math.Clamp(daylight.ShadowRange, camera.Near, camera.Far));
        var needed = new Bounds(seen.Min - new Vector3(1, 1, CasterReach), seen.Max + Vector3.One);

        bool keepsSize =
            Vector3.LessThanOrEqualAll(needed.Size * 1.01f, box.Size)
            && Vector3.LessThanOrEqualAll(box.Size, needed.Size * MostSlack);
        var size = keepsSize ? box.Size : needed.Size * Slack;
        var texel = size / mapSize;
        TexelSize = texel.XY();
        if (keepsSize && box.Including(needed) == box)
            return;

        var min = Vector3.Round((needed.Centre - size / 2) / texel) * texel;
        box = new(min, min + size);
    }

    private static Vector3 Corner(Camera camera, int index, float distance) =>
        camera.ToWorld(Display.Size * new Vector2(index / 2 % 2, (index + 1) / 2 % 2), distance);

    // The corners of what the view and the layer share all lie on the view's twelve edges.
    private Bounds ReceiversInView(Camera camera, float range)
    {
        Bounds? seen = null;
        for (int i = 0; i < 4; i++)
        {
            var (near, far) = (Corner(camera, i, camera.Near), Corner(camera, i, range));
            IncludeEdge(near, far, ref seen);
            IncludeEdge(near, Corner(camera, i + 1, camera.Near), ref seen);
            IncludeEdge(far, Corner(camera, i + 1, range), ref seen);
        }
        return seen ?? default;
    }

    private void IncludeEdge(Vector3 from, Vector3 to, ref Bounds? seen)
    {
        if (MathF.Max(from.Y, to.Y) < LowestReceiver || MathF.Min(from.Y, to.Y) > HighestReceiver)
            return;
        var start = Vector3.Transform(IntoLayer(from, to), WorldToSun);
        var end = Vector3.Transform(IntoLayer(to, from), WorldToSun);
        seen = (seen ?? new(start, start)).Including(start).Including(end);

        static Vector3 IntoLayer(Vector3 point, Vector3 towards)
        {
            float rise = Math.Clamp(point.Y, LowestReceiver, HighestReceiver) - point.Y;
            return rise == 0 ? point : Vector3.Lerp(point, towards, rise / (towards.Y - point.Y));
        }
    }
}
