/*
 * Holds the fixed colours that the harbour's models share, read by name or drawn at random from
 * the two lists, where a colour's position matters too, since the fish market's stall takes
 * Brights[1].
 */
namespace Ferrovane.Content.Models;

/// <summary>The harbour's palette, and the colours of its own that the palette has no place for.</summary>
public static class HarbourColours
{
    /// <summary>
    /// The harbour's models take a Palette through their constructors instead of reading this one,
    /// so they follow whichever palette they are given.
    /// </summary>
    public static readonly Palette Palette = new()
    {
        Grass = Color.Hex(0x7DBF55),
        DryGrass = Color.Hex(0xC2D27A),
        Soil = Color.Hex(0x9A7452),
        Sand = Color.Hex(0xF2DFA7),
        Crop = Color.Hex(0xE9C46A),
        Stone = Color.Hex(0xC4C0B8),
        Shallows = Color.Hex(0x6FE0D6),
        Water = Color.Hex(0x1F8FCB),
        Leaves = Color.Hex(0x79BE4A),
        Needles = Color.Hex(0x3D8F66),
        Blossom = Color.Hex(0xF59BB0),
        Bark = Color.Hex(0x7A5740),
        Timber = Color.Hex(0xB98C5E),
        Wall = Color.Hex(0xF6F1E4),
        Roof = Color.Hex(0x3E6E9E),
        Shutters = Color.Hex(0xE4572E),
        Asphalt = Color.Hex(0x5E6370),
        Kerb = Color.Hex(0xE0DCD2),
        Ballast = Color.Hex(0xAFA596),
    };

    public static readonly Color Brick = Color.Hex(0xB5533C);
    /// <summary>
    /// Also the trim of a trawler whose hull comes out ivory, so that the band does not vanish into
    /// it.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x24406B);
    /// <summary>
    /// Paints the cargo ship's shell below 0.45, with Hull above that line.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0xB8512A);
    public static readonly Color Hull = Color.Hex(0x2E3F5C);
    public static readonly Color Paving = Color.Hex(0xCFC8BA);
    /// <summary>
    /// One end of the blend in Quayside.Sea. The other is the palette's Water, and the swells show
    /// only as far as the two differ.
    /// </summary>
    public static readonly Color DeepWater = Color.Hex(0x15719F);
    public static readonly Color CraneYellow = Color.Hex(0xF4B82E);
    public static readonly Color Seafoam = Color.Hex(0xE8FAF6);

    /// <summary>The paints of shipping containers, picked one by one.</summary>
    public static readonly IReadOnlyList<Color> Containers =
    [
        Color.Hex(0xD9443A),
        Color.Hex(0x2F7FC1),
        Color.Hex(0x3FA36B),
        Color.Hex(0xF0A22E),
        Color.Hex(0x7E5AA8),
        Color.Hex(0xE9E4D8),
        Color.Hex(0x2E9FA8),
    ];

    /// <summary>The paints of small boats and beach huts.</summary>
    public static readonly IReadOnlyList<Color> Brights =
    [
        Color.Hex(0xE5392F),
        Color.Hex(0x2470C2),
        Color.Hex(0xFFC928),
        Color.Hex(0x3FA36B),
        Color.Hex(0xFBF7EC),
        Color.Hex(0x2E9FA8),
    ];
}
