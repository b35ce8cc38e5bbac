using Ferrovane.Engine.Graphics;
using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>
/// A line through points of its rectangle's space, shown by the <see cref="Picture"/> on its object, which it
/// draws anew whenever the points or the rectangle change. What sticks out of the rectangle is cut off.
/// </summary>
public sealed class LineStrip : UiComponent
{
    private readonly List<Vector3> points = [];
    private Picture picture = null!;
    private bool isStale = true;
    private Vector2 drawnSize;

    /// <summary>
    /// Strokes the path, which is in the picture's units from its top left with y down. Without one it is a
    /// plain line of <see cref="Width"/>.
    /// </summary>
    public Action<SKCanvas, SKPath>? Stroke { get; set; }

    public float Width { get; set; } = 4;

    public int PositionCount => points.Count;

    /// <summary>In the rectangle's space, with the pivot at the origin. The depth is kept but draws nothing.</summary>
    public IReadOnlyList<Vector3> Positions => points;

    public void AddPosition(Vector3 point)
    {
        points.Add(point);
        isStale = true;
    }

    public void SetPosition(int index, Vector3 point)
    {
        points[index] = point;
        isStale = true;
    }

    public void ClearPositions()
    {
        points.Clear();
        isStale = true;
    }

    protected override void OnCreated()
    {
        picture = Object.GetOrAdd<Picture>();
        picture.BlocksPointer = false;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        var size = Rect.Size;
        if (!isStale && size == drawnSize)
            return;
        (isStale, drawnSize) = (false, size);
        if (points.Count < 2 || size.X <= 0 || size.Y <= 0)
        {
            picture.Sprite = null;
            picture.Alpha = 0;
            return;
        }
        picture.Alpha = 1;
        var corner = new Vector2(Rect.Area.Min.X, Rect.Area.Max.Y);
        var drawn = new Vector2[points.Count];
        for (int i = 0; i < drawn.Length; i++)
            drawn[i] = new(points[i].X - corner.X, corner.Y - points[i].Y);
        var stroke = Stroke ?? PlainStroke;
        picture.Sprite = new Sprite("Line", size, canvas =>
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(drawn[0].X, drawn[0].Y);
            for (int i = 1; i < drawn.Length; i++)
                builder.LineTo(drawn[i].X, drawn[i].Y);
            using var path = builder.Detach();
            stroke(canvas, path);
        });
    }

    private void PlainStroke(SKCanvas canvas, SKPath path)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Width,
            Color = SKColors.White,
        };
        canvas.DrawPath(path, paint);
    }
}
