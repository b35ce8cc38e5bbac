/*
 * Carries the colours that Barn, Cottage and Countryside take as a constructor argument, so their
 * shapes can be built for another theme by handing them another instance. The colours are all
 * required and init-only: a theme that omits one does not compile, and a finished palette keeps
 * its values. A new required colour therefore has to be set in Farmland too.
 */
namespace Ferrovane.Content.Models;

/// <summary>The colours of one theme's scenery.</summary>
public sealed record Palette
{
    public static readonly Palette Farmland = new()
    {
        Grass = Color.Hex(0x6DB347),
        DryGrass = Color.Hex(0xA6CC58),
        Soil = Color.Hex(0x93633F),
        Sand = Color.Hex(0xE3CF98),
        Crop = Color.Hex(0xF0C552),
        Stone = Color.Hex(0xB3B0AA),
        Shallows = Color.Hex(0x86DADB),
        Water = Color.Hex(0x389FD4),
        Leaves = Color.Hex(0x7CC242),
        Needles = Color.Hex(0x3A9660),
        Blossom = Color.Hex(0xF7B3C8),
        Bark = Color.Hex(0x7C5438),
        Timber = Color.Hex(0xC99A62),
        Wall = Color.Hex(0xFCEFD4),
        Roof = Color.Hex(0xD9603F),
        Shutters = Color.Hex(0x2F8F9D),
        Asphalt = Color.Hex(0x626673),
        Kerb = Color.Hex(0xDAD5C8),
        Ballast = Color.Hex(0xB5A793),
    };

    public required Color Grass { get; init; }
    public required Color DryGrass { get; init; }
    public required Color Soil { get; init; }
    public required Color Sand { get; init; }
    public required Color Crop { get; init; }
    public required Color Stone { get; init; }
    public required Color Shallows { get; init; }
    /// <summary>
    /// Pond blends from this in the middle to Shallows at the rim.
    /// </summary>
    public required Color Water { get; init; }
    public required Color Leaves { get; init; }
    /// <summary>
    /// Also colours the cabbages, together with a lighter shade of Leaves.
    /// </summary>
    public required Color Needles { get; init; }
    public required Color Blossom { get; init; }
    public required Color Bark { get; init; }
    public required Color Timber { get; init; }
    public required Color Wall { get; init; }
    public required Color Roof { get; init; }
    public required Color Shutters { get; init; }
    public required Color Asphalt { get; init; }
    public required Color Kerb { get; init; }
    public required Color Ballast { get; init; }
}
