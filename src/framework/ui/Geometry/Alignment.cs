using Ferrovane.Engine.Graphics;

namespace Tovra;

/// <summary>
/// Aligns with an edge or the centre of the camera's view. Offsets are in world units, or for centerRelative in
/// halves of the view.
/// </summary>
public class Alignment : AlignmentBase
{
    /// <summary>Makes both alignments count as centerRelative.</summary>
    public bool relative;
    public vAlignment vAlign;
    public hAlignment hAlign;

    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,
        centerRelative,
    }

    public enum hAlignment
    {
        none,
        left,
        center,
        right,
        centerRelative,
    }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset
    ) => PlaceIn(GetScreen.ViewOf(camera), current, horizontal, vertical, new(xOffset, yOffset));

    /// <summary>The offsets with which <see cref="CalculatePosition"/> gives this position.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position,
        Camera camera,
        hAlignment horizontal,
        vAlignment vertical
    )
    {
        var view = GetScreen.ViewOf(camera);
        return new(
            RulerIn(view, horizontal)?.OffsetOf(position.X) ?? 0,
            RulerIn(view, vertical)?.OffsetOf(position.Y) ?? 0
        );
    }

    public override void SetAlignment() =>
        Transform.Position = CalculatePosition(
            Transform.Position,
            GetScreen.GameCamera,
            relative ? hAlignment.centerRelative : hAlign,
            relative ? vAlignment.centerRelative : vAlign,
            xOffset,
            yOffset
        );

    /// <summary>Restates where the object is now as centerRelative offsets.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        var offset = CalculateOffsetForPosition(Transform.Position, GetScreen.GameCamera, hAlign, vAlign);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }

    internal static Vector3 PlaceIn(
        Rect area,
        Vector3 current,
        hAlignment horizontal,
        vAlignment vertical,
        Vector2 offset
    ) =>
        new(
            RulerIn(area, horizontal)?.PlaceAt(offset.X) ?? current.X,
            RulerIn(area, vertical)?.PlaceAt(offset.Y) ?? current.Y,
            current.Z
        );

    private static Ruler? RulerIn(Rect area, hAlignment alignment) =>
        alignment switch
        {
            hAlignment.left => new(area.Min.X),
            hAlignment.center => new(area.Centre.X),
            hAlignment.right => new(area.Max.X),
            hAlignment.centerRelative => new(area.Centre.X, area.Width / 2),
            _ => null,
        };

    private static Ruler? RulerIn(Rect area, vAlignment alignment) =>
        alignment switch
        {
            vAlignment.top => new(area.Max.Y),
            vAlignment.center => new(area.Centre.Y),
            vAlignment.bottom => new(area.Min.Y),
            vAlignment.centerRelative => new(area.Centre.Y, area.Height / 2),
            _ => null,
        };

    /// <summary>Where offsets along one axis count from, and how long one of their units is.</summary>
    private readonly record struct Ruler(float Origin, float Unit = 1)
    {
        public float PlaceAt(float offset) => Origin + Unit * offset;

        public float OffsetOf(float place) => Unit == 0 ? 0 : (place - Origin) / Unit;
    }
}
