using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>A road of two lanes, or of one down its middle.</summary>
public sealed class Road(Palette palette)
{
    /// <summary>From kerb to kerb.</summary>
    public const float Width = 6.4f;

    /// <summary>From kerb to kerb of a road of one lane.</summary>
    public const float OneWayWidth = 4.6f;

    /// <summary>The height of the asphalt above the ground.</summary>
    public const float Surface = 0.14f;

    private const double PaintTop = Surface + 0.015;

    public Shape Along(Course course) =>
        Group(
            Surfaced(course, Width),
            Box(0.18, PaintTop, 1.3).Along(course, spacing: 2.8).Paint(Paints.Ivory)
        );

    /// <summary>Narrower, with no line down its middle.</summary>
    public Shape OneWay(Course course) => Surfaced(course, OneWayWidth);

    private Shape Surfaced(Course course, float width) =>
        Group(
            Sweep(Oblong(width + 2.2, 0.03), course).Paint(palette.DryGrass),
            Sweep(Oblong(width, Surface), course).Paint(palette.Asphalt),
            Side(course, width, -1),
            Side(course, width, 1)
        );

    private Shape Side(Course course, float width, int side) =>
        Sweep(Oblong(0.1, PaintTop), course.Beside(side * (width / 2 - 0.3))).Paint(Paints.Ivory)
        + Kerb(course.Beside(side * (width / 2 + 0.15)));

    private Shape Kerb(Course course)
    {
        int stones = (int)Math.Ceiling(course.Length / 1.4);
        double length = course.Length / stones;
        var stone = Box(0.42, Surface + 0.12, length).Taper(0.75, 0.96);
        return Many(stones, i =>
            stone.On(course, (i + 0.5) * length).Paint(palette.Kerb.Darker(i % 2 * 0.06f))
        );
    }
}
