using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Modelling;

/// <summary>The materials that all models share. To change one on a single object, ask its view for it by name.</summary>
public static class Finishes
{
    /// <summary>What a shape is made of until it is told otherwise.</summary>
    public static readonly Material Matte = new() { Name = nameof(Matte) };

    /// <summary>A vehicle's own colour.</summary>
    public static readonly Material Bodywork = new() { Name = nameof(Bodywork), Gloss = 0.35f };

    public static readonly Material Glass = new()
    {
        Name = nameof(Glass),
        Gloss = 0.8f,
        Glow = 0.25f,
    };
    public static readonly Material Water = new()
    {
        Name = nameof(Water),
        Gloss = 0.5f,
        Glow = 0.2f,
    };
    public static readonly Material Lamp = new() { Name = nameof(Lamp), Glow = 0.85f };

    /// <summary>Off as it stands; white with full glow is on.</summary>
    public static readonly Material BrakeLight = new()
    {
        Name = nameof(BrakeLight),
        Color = Color.Hex(0x8C8C8C),
    };
}
