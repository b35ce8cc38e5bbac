namespace Ferrovane.Engine.UI;

internal static class PaintMaths
{
    extension(Matrix3x2 matrix)
    {
        /// <summary>How long a unit along each axis comes out.</summary>
        public Vector2 Stretch => new(matrix.X.Length(), matrix.Y.Length());

        /// <summary>Not turned, though it may be mirrored.</summary>
        public bool IsUpright =>
            MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-5f * MathF.Abs(matrix.M11);

        public Vector2 Apply(Vector2 point) => Vector2.Transform(point, matrix);

        public Rect BoundsOf(Rect area)
        {
            var size = Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height);
            return new(matrix.Apply(area.Centre) - size / 2, size);
        }
    }

    /// <summary>To the nearest pixel. Halves go up, also when they are a rounding error short.</summary>
    public static float Snap(float value) => MathF.Floor(value + 0.501f);

    public static Vector2 Snap(Vector2 point) => new(Snap(point.X), Snap(point.Y));

    public static Rect Snap(Rect rect) => Rect.Between(Snap(rect.Min), Snap(rect.Max));

    public static Color Faded(this Color color, float opacity) => color with { A = color.A * opacity };

    /// <summary>As a vertex carries it.</summary>
    public static uint Premultiplied(this Color color)
    {
        float alpha = Scalar.Saturate(color.A);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Packed;
    }
}
