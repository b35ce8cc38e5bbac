namespace Ferrovane.Engine.UI;

/// <summary>Where a UI rectangle is on the screen, in pixels. It must lie under a canvas.</summary>
public static class ScreenGeometry
{
    extension(UiRect self)
    {
        public Vector2 ScreenCentre => Vector2.Transform(self.Area.Centre, ToScreen(self));

        /// <summary>The smallest upright rectangle around it.</summary>
        public Rect ScreenArea
        {
            get
            {
                var matrix = ToScreen(self);
                var size =
                    Vector2.Abs(new(matrix.M11, matrix.M12)) * self.Size.X
                    + Vector2.Abs(new(matrix.M21, matrix.M22)) * self.Size.Y;
                return new(self.ScreenCentre - size / 2, size);
            }
        }

        /// <summary>A screen point in the space of its area; the origin when it is scaled to nothing.</summary>
        public Vector2 FromScreen(Vector2 screenPoint) =>
            Matrix3x2.Invert(ToScreen(self), out var inverse)
                ? Vector2.Transform(screenPoint, inverse)
                : Vector2.Zero;
    }

    private static Matrix3x2 ToScreen(UiRect rect) =>
        rect.Object.FindAbove<UiCanvas>()?.ToScreenFrom(rect.Object)
        ?? throw new InvalidOperationException($"{rect.Object} is not under a canvas.");
}
