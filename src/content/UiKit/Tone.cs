namespace Ferrovane.Content.UiKit;

/// <summary>One paint, in the four shades that give a thing its depth.</summary>
public sealed record Tone(Color Light, Color Face, Color Side, Color Edge)
{
    /// <summary>The main action: one to a screen.</summary>
    public static readonly Tone Green = Of(0x86E64A, 0x3DBE35, 0x23902E, 0x12562A);

    /// <summary>Every ordinary action.</summary>
    public static readonly Tone Blue = Of(0x5CC4FF, 0x2B8DEB, 0x1D63BD, 0x17377A);

    /// <summary>Closing, refusing and leaving.</summary>
    public static readonly Tone Red = Of(0xFF8068, 0xEB4438, 0xB52A2E, 0x6E1826);

    /// <summary>Rewards and purchases.</summary>
    public static readonly Tone Amber = Of(0xFFDE55, 0xFFAA1F, 0xD97712, 0x80400F);

    /// <summary>What is switched off or out of reach.</summary>
    public static readonly Tone Grey = Of(0xCFD5E0, 0xADB5C6, 0x8A93A9, 0x626C86);

    public static readonly Tone White = new(Color.White, Color.Hex(0xE9F2FF), Color.Hex(0xB9C8E2), Theme.Ink);

    public Wash Gloss => new(Light, Face);

    private static Tone Of(uint light, uint face, uint side, uint edge) =>
        new(Color.Hex(light), Color.Hex(face), Color.Hex(side), Color.Hex(edge));
}
