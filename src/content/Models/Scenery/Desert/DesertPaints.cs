/*
 * Holds fixed colours that the desert models share, and works out layered stone from a point's
 * height. Models hand Strata to Paint as a function, so shapes must already be at full size and in
 * place when they are painted.
 */
namespace Ferrovane.Content.Models;

/// <summary>The desert's colours beyond those of its palette.</summary>
public static class DesertPaints
{
    /// <summary>
    /// Shutters has the same value as the motel's first door colour and the motel sign's board,
    /// which are written out there and do not follow a change here.
    /// </summary>
    public static readonly Palette Palette = new()
    {
        Grass = Color.Hex(0xDCA468),
        DryGrass = Color.Hex(0xF1D6A2),
        Soil = Color.Hex(0xB9673F),
        Sand = Color.Hex(0xF3DCA8),
        Crop = Color.Hex(0xE9B44C),
        Stone = Color.Hex(0xC86A42),
        Shallows = Color.Hex(0x8FDCD2),
        Water = Color.Hex(0x2E9CC2),
        Leaves = Color.Hex(0x9DAA6A),
        Needles = Color.Hex(0xB9573A),
        Blossom = Color.Hex(0xF0559B),
        Bark = Color.Hex(0x7A5233),
        Timber = Color.Hex(0xCDA77A),
        Wall = Color.Hex(0xF2E3C8),
        Roof = Color.Hex(0x9E5638),
        Shutters = Color.Hex(0x2FB1A6),
        Asphalt = Color.Hex(0x5F5C63),
        Kerb = Color.Hex(0xE4D5BA),
        Ballast = Color.Hex(0xB59A80),
    };

    public static readonly Color Cactus = Color.Hex(0x4F8F4A);
    public static readonly Color CactusTip = Color.Hex(0x86BD60);
    public static readonly Color Sage = Color.Hex(0xA9B184);
    public static readonly Color Straw = Color.Hex(0xDDB868);
    public static readonly Color RedRock = Color.Hex(0xC9623B);
    public static readonly Color PaleRock = Color.Hex(0xE8A66D);
    public static readonly Color DeepRock = Color.Hex(0x9C4630);
    public static readonly Color Adobe = Color.Hex(0xDEA577);
    public static readonly Color Viga = Color.Hex(0x6B4629);
    public static readonly Color Chili = Color.Hex(0xCC321F);
    public static readonly Color Rust = Color.Hex(0xA9552F);
    public static readonly Color Coral = Color.Hex(0xF27B5F);
    public static readonly Color Neon = Color.Hex(0xFF5A92);
    public static readonly Color Pool = Color.Hex(0x3CC8D8);

    /// <summary>Bands of red and pale stone, a metre and a half deep, as a cliff's layers show them.</summary>
    public static Color Strata(Vector3 point)
    {
        float band = point.Y / 1.5f;
        // Taking away the floor, not the truncated value, keeps this in 0 to 1 below y = 0 as
        // well.
        float layer = band - MathF.Floor(band);
        // The last arm takes remainder 2 and also the negative remainders of bands such as -1, as
        // % keeps the sign of its left operand.
        var (low, high) = ((int)MathF.Floor(band) % 3) switch
        {
            0 => (RedRock, PaleRock),
            1 => (PaleRock, RedRock.Lighter(0.08f)),
            _ => (RedRock.Darker(0.08f), RedRock),
        };
        // The lower 70% of a band is plain and the rest fades to the second colour. At y = 2.7 the
        // band is 1.8, so arm 1 applies and the blend is (0.8 - 0.7) / 0.3, a third of the way.
        return Color.Blend(low, high, Scalar.Saturate((layer - 0.7f) / 0.3f));
    }
}
