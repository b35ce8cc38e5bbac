using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models.Forest;

/// <summary>
/// A small wooden rowing boat, about 3.6 metres long along z, floating with its waterline at the origin. Its oars
/// are models of their own so that they can row.
/// </summary>
public sealed class RowingBoat(Palette palette)
{
    /// <summary>Where each oar turns, on the boat's right; the left one is its mirror image.</summary>
    public static readonly Vector3 Oarlock = new(0.6f, 0.34f, 0.1f);

    private static readonly Color Paint = Color.Hex(0x2F6FB0);

    public Shape Build()
    {
        // A spindle sunk to its middle makes the hull, the water hiding its lower half; its top is cut flat and
        // planked.
        const float Gunwale = 0.26f;
        var hull = Lathe(
                [(0.02, -1.8), (0.45, -1.25), (0.68, -0.2), (0.62, 0.9), (0.3, 1.6), (0.02, 1.85)],
                sides: 12
            )
            .Turn(x: 90)
            .Scale(1, 0.6, 1)
            .Warp(point => point with { Y = MathF.Min(point.Y, Gunwale) })
            .Paint(point =>
                point.Y >= Gunwale - 0.001f ? palette.Timber : Paint.Lighter(0.2f * (point.Y / Gunwale))
            );
        var seat = Box(1, 0.08, 0.3).Paint(palette.Timber.Darker(0.3f));
        return Group(hull, seat.At(0, Gunwale, 0.1), seat.Scale(0.8, 1, 1).At(0, Gunwale, -0.9)).At(y: 0.06);
    }

    /// <summary>An oar reaching out along x from its lock at the origin.</summary>
    public Shape Oar() =>
        Group(
                Rod(Vector3.Zero, Point(2.1, -0.35, 0), 0.04, sides: 5),
                Box(0.6, 0.04, 0.2).Turn(z: -9).At(2.1, -0.38, 0)
            )
            .Paint(palette.Timber.Lighter(0.15f));
}
