/*
 * Draws an object's models into a texture in software, without the screen. Render sets up the view
 * directions, and Gather walks the object tree while AddPart turns each triangle into a
 * world-space face with one flat colour from Lit. Render then projects the faces, fits them to the
 * picture and has Fill write them into colour and depth buffers at twice the size each way.
 * Downsample averages those buffers into the final pixels, using untouched depth to tell which
 * samples are empty.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Maps;

/// <summary>
/// Renders the models under an object into a picture, lit as the game lights them, seen from ahead, to the left
/// and above. The engine draws its 3D world only to the screen, so the triangles are filled here, with a depth
/// buffer and several samples to a pixel.
/// </summary>
internal static class ModelPortrait
{
    private const int Samples = 2;
    private const float Margin = 0.06f;

    /// <summary>
    /// Points from the model towards the viewer; forward in Render is its opposite.
    /// </summary>
    private static readonly Vector3 Eye = Vector3.Normalize(new(-1.15f, 0.62f, 1));

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Shade);

    /// <param name="skip">Names of objects whose models are left out, with all below them.</param>
    public static Texture Render(SceneObject root, int width, int height, params string[] skip)
    {
        var forward = -Eye;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        // Forward and right are perpendicular unit vectors, so their cross product already has
        // length one.
        var up = Vector3.Cross(forward, right);
        var faces = new List<Face>();
        Gather(root, skip, faces, forward);
        // Without faces the bounds below would stay at their extreme starting values, so the
        // picture is returned unpainted.
        if (faces.Count == 0)
            return new Texture(width, height);

        // A parallel projection: distance does not shrink things, and Z only orders them, smaller
        // being nearer.
        Vector3 Project(Vector3 point) =>
            new(Vector3.Dot(point, right), Vector3.Dot(point, up), Vector3.Dot(point, forward));
        var projected = faces.ConvertAll(face =>
            face with
            {
                A = Project(face.A),
                B = Project(face.B),
                C = Project(face.C),
            }
        );
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var face in projected)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
                (low, high) = (Vector2.Min(low, corner.XY()), Vector2.Max(high, corner.XY()));
        }

        var (w, h) = (width * Samples, height * Samples);
        var room = new Vector2(w, h) * (1 - 2 * Margin);
        // The tighter axis decides, which keeps proportions. For a 200 by 100 picture the room is
        // 352 by 176 samples, so a model 4 wide and 1 high gets min(88, 176) = 88 and fills the
        // width between the margins.
        float zoom = MathF.Min(room.X / (high.X - low.X), room.Y / (high.Y - low.Y));
        var centre = (low + high) / 2;
        var colour = new Vector3[w * h];
        var depth = new float[w * h];
        Array.Fill(depth, float.MaxValue);
        // Flips Y, because picture rows run downwards, and leaves the depth as it is.
        Vector3 ToPixels(Vector3 point) =>
            new((point.X - centre.X) * zoom + w / 2f, h / 2f - (point.Y - centre.Y) * zoom, point.Z);
        foreach (var face in projected)
            Fill(ToPixels(face.A), ToPixels(face.B), ToPixels(face.C), face.Shade, colour, depth, w, h);
        return Downsample(colour, depth, width, height);
    }

    private static void Gather(SceneObject root, string[] skip, List<Face> faces, Vector3 forward)
    {
        // The name must match exactly, and returning here leaves out the children as well.
        if (Array.IndexOf(skip, root.Name) >= 0)
            return;
        foreach (var view in root.Components.OfType<ModelView>())
        {
            var toWorld = view.Transform.Matrix;
            foreach (var part in view.Model.Parts)
                AddPart(part, toWorld, faces, forward);
        }
        foreach (var child in root.Children)
            Gather(child, skip, faces, forward);
    }

    private static void AddPart(ModelPart part, Matrix4x4 toWorld, List<Face> faces, Vector3 forward)
    {
        var vertices = part.Mesh.Vertices;
        var indices = part.Mesh.Indices;
        var material = part.Material;
        // The bound ignores one or two leftover indices that make no whole triangle.
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var normal = Vector3.TransformNormal(a.Normal + b.Normal + c.Normal, toWorld);
            // Normals that cancel out have no direction, and normalizing them would give NaN, so
            // the face is dropped.
            if (normal.LengthSquared() < 1e-12f)
                continue;
            normal = Vector3.Normalize(normal);
            // A positive product means that the normal points away from the viewer; a two-sided
            // face is then lit as seen from behind.
            if (material.IsTwoSided && Vector3.Dot(normal, forward) > 0)
                normal = -normal;
            var paint =
                (
                    Color.Unpack(a.Color).ToVector()
                    + Color.Unpack(b.Color).ToVector()
                    + Color.Unpack(c.Color).ToVector()
                ) / 3;
            var tint = material.Color.ToVector() * paint;
            faces.Add(
                new(
                    Vector3.Transform(a.Position, toWorld),
                    Vector3.Transform(b.Position, toWorld),
                    Vector3.Transform(c.Position, toWorld),
                    Lit(new Vector3(tint.X, tint.Y, tint.Z), normal, forward, material)
                )
            );
        }
    }

    /// <summary>The game's own lighting, less its shadows and haze.</summary>
    private static Color Lit(Vector3 paint, Vector3 facing, Vector3 forward, Material material)
    {
        var day = Daylight.Current;
        var toSun = -day.SunDirection;
        // Dividing by the sun's height gives level ground a share of 1 while that height is 0.5 or
        // more. The floor of 0.5 stops a low sun from blowing up the share of upright faces.
        float share = MathF.Max(Vector3.Dot(facing, toSun), 0) / MathF.Max(toSun.Y, 0.5f);
        // Bends the share so that 0 and 1 stay put, 0.5 rises to about 0.57 and 2 drops to 1.6.
        share = share * 4 / (share + 3);
        var (sun, sky, bounce) = (Rgb(day.SunColor), Rgb(day.SkyColor), Rgb(day.BounceColor));
        // Facing straight up takes the sky's colour, straight down the bounce, and sideways an
        // even mix.
        var ambient = Vector3.Lerp(bounce, sky, facing.Y * 0.5f + 0.5f);
        var level = facing with { Y = 0 };
        // Upright faces turned to the viewer or the sun get a little more ambient light; level
        // faces are unchanged.
        ambient *= 1 - 0.3f * Vector3.Dot(level, forward) + 0.1f * Vector3.Dot(level, toSun);
        var grey = new Vector3(Vector3.Dot(paint, new(0.3f, 0.5f, 0.2f)));
        var shadePaint = Vector3.Lerp(paint, grey, 0.15f);
        // At share 0 this is the greyed paint in ambient light. For a face pointing straight up at
        // share 1 the sky terms cancel and leave paint * sun.
        var lit = shadePaint * ambient + (paint * sun - shadePaint * sky) * share;
        var shown = Vector3.Lerp(lit, paint, material.Glow);
        return new(shown.X, shown.Y, shown.Z);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static void Fill(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Color shade,
        Vector3[] colour,
        float[] depth,
        int w,
        int h
    )
    {
        // Twice the triangle's signed area. Dividing the weights by it cancels the sign, so either
        // winding is filled, while an edge-on triangle is skipped before it can divide by zero.
        float area = Edge(a, b, c.X, c.Y);
        if (MathF.Abs(area) < 1e-6f)
            return;
        int left = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int right = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int top = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int bottom = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var rgb = Rgb(shade);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                // Each weight is 1 at its own corner and 0 on the opposite side. For (0, 0), (4,
                // 0) and (0, 4) the area is 16, and the sample at (1.5, 1.5) gets 0.25, 0.375 and
                // 0.375.
                float wa = Edge(b, c, px, py) / area;
                float wb = Edge(c, a, px, py) / area;
                float wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;
                float z = wa * a.Z + wb * b.Z + wc * c.Z;
                int at = y * w + x;
                // At equal depth the face drawn first stays.
                if (z >= depth[at])
                    continue;
                depth[at] = z;
                colour[at] = rgb;
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Texture Downsample(Vector3[] colour, float[] depth, int width, int height)
    {
        var picture = new Texture(width, height);
        int w = width * Samples;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var sum = Vector3.Zero;
                int covered = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        int at = (y * Samples + sy) * w + x * Samples + sx;
                        if (depth[at] == float.MaxValue)
                            continue;
                        // Clamped before averaging, so that one overbright sample cannot outweigh
                        // its neighbours.
                        sum += Vector3.Clamp(colour[at], Vector3.Zero, Vector3.One);
                        covered++;
                    }
                }
                // Four bytes to a pixel. One white sample out of four gives 0.25 * 255 + 0.5 =
                // 64.25, stored as 64 in all four; the added half makes the cast round.
                int pixel = (y * width + x) * 4;
                float total = Samples * Samples;
                // Premultiplied: the uncovered samples count as clear.
                picture.Pixels[pixel] = (byte)(sum.X / total * 255 + 0.5f);
                picture.Pixels[pixel + 1] = (byte)(sum.Y / total * 255 + 0.5f);
                picture.Pixels[pixel + 2] = (byte)(sum.Z / total * 255 + 0.5f);
                picture.Pixels[pixel + 3] = (byte)(covered / total * 255 + 0.5f);
            }
        }
        return picture;
    }
}
