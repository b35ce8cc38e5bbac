namespace Ferrovane.Engine.UI;

/// <summary>Where a UI rectangle is on the screen, in pixels. It must lie under a canvas.</summary>
public static class ScreenGeometry
{
    extension(UiRect self)
    {
        public Vector2 ScreenCentre => Vector2.Transform(self.Area.Centre, ToScreen(self));

        /// <summary>The smallest upright rectangle around it.</summary>
        public Rect ScreenArea => ToScreen(self).BoundsOf(self.Area);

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
