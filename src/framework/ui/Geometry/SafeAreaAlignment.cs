using Ferrovane.Engine.Graphics;

namespace Tovra.Utility;

/// <summary>Aligns with an edge or the centre of the screen's safe area. Offsets are in world units.</summary>
public sealed class SafeAreaAlignment : AlignmentBase
{
    /// <summary>False aligns with the camera's whole view.</summary>
    public bool relativeSafeArea = true;
    public vAlignment vAlign;
    public hAlignment hAlign;

    public enum vAlignment
    {
        none = Alignment.vAlignment.none,
        top = Alignment.vAlignment.top,
        center = Alignment.vAlignment.center,
        bottom = Alignment.vAlignment.bottom,
    }

    public enum hAlignment
    {
        none = Alignment.hAlignment.none,
        left = Alignment.hAlignment.left,
        center = Alignment.hAlignment.center,
        right = Alignment.hAlignment.right,
    }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset,
        bool relativeSafeArea = true
    ) =>
        Alignment.PlaceIn(
            relativeSafeArea ? SafeViewOf(camera) : GetScreen.ViewOf(camera),
            current,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical,
            new(xOffset, yOffset)
        );

    /// <summary>Measured in the whole view, so that offsets do not depend on the cut-outs of the author's screen.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical
    ) =>
        Alignment.CalculateOffsetForPosition(
            position,
            camera,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical
        );

    public override void SetAlignment() =>
        Transform.Position = CalculatePosition(
            Transform.Position,
            GetScreen.GameCamera,
            hAlign,
            vAlign,
            xOffset,
            yOffset,
            relativeSafeArea
        );

    private static Rect SafeViewOf(Camera camera) =>
        Rect.Between(
            camera.ToWorld(Display.SafeArea.Min, 0).XY(),
            camera.ToWorld(Display.SafeArea.Max, 0).XY()
        );
}
