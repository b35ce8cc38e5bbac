using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Models;

/// <summary>
/// A tunnel along z from its mouth at the origin to its far mouth at <paramref name="length"/>: a stone portal at
/// each end and a wooded ridge between, high enough to hide a train that runs under it.
/// </summary>
public sealed class TunnelMouth(Palette palette, double length)
{
    private const double Width = 11;
    private const double PortalHeight = 6.2;

    public Shape Build()
    {
        double ridge = Math.Max(length, 4);
        var hill = Group(
            Box(Width + 8, 4.2, ridge + 2, bevel: 1.2).At(0, 0, ridge / 2).Paint(palette.Grass.Darker(0.12f)),
            Box(Width + 2, 2.4, ridge - 2, bevel: 1).At(0, 4, ridge / 2).Paint(palette.Grass.Darker(0.05f)),
            Ball(2.4, 1).Scale(1.4, 0.8, 1.2).At(-5.5, 4.4, ridge * 0.3).Paint(palette.Stone.Darker(0.1f)),
            Ball(2, 1).Scale(1.2, 0.7, 1.4).At(5, 4.2, ridge * 0.7).Paint(palette.Stone.Darker(0.1f))
        );
        return Group(hill, Portal(), Portal().Turn(y: 180).At(0, 0, ridge));
    }

    /// <summary>The face of a mouth, looking along −z: dressed stone round a dark arch.</summary>
    private Shape Portal()
    {
        var stone = palette.Stone.Lighter(0.05f);
        var dark = Color.Hex(0x1C1F26);
        return Group(
            Box(2.4, PortalHeight, 1.6, bevel: 0.12).At(-4.3, 0, 0).Paint(stone),
            Box(2.4, PortalHeight, 1.6, bevel: 0.12).At(4.3, 0, 0).Paint(stone),
            Box(Width, 1.4, 1.8, bevel: 0.15).At(0, PortalHeight - 0.6, 0).Paint(stone.Darker(0.08f)),
            Box(0.9, 0.9, 1.9).At(0, PortalHeight - 0.35, 0).Paint(Paints.Ivory),
            Box(6.2, PortalHeight - 0.6, 0.4).At(0, 0, 0.7).Paint(dark)
        );
    }
}
