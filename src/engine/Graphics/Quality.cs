namespace Ferrovane.Engine.Graphics;

/// <param name="ShadowMapSize">Texels along each side.</param>
/// <param name="ShadowTaps">Look-ups for each pixel; more give a shadow a softer edge.</param>
/// <param name="Samples">Anti-aliasing samples for each pixel; 0 for none.</param>
public sealed record QualityLevel(string Name, int ShadowMapSize, int ShadowTaps, int Samples);

/// <summary>The trade between looks and drawing speed. A change shows in the next frame.</summary>
public static class Quality
{
    /// <summary>From the fastest to the finest.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", ShadowMapSize: 1024, ShadowTaps: 1, Samples: 0),
        new("Medium", ShadowMapSize: 1024, ShadowTaps: 1, Samples: 4),
        new("High", ShadowMapSize: 1536, ShadowTaps: 4, Samples: 4),
    ];

    /// <summary>An index into <see cref="Levels"/>; anything else is clamped.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Count - 1);
    } = Levels.Count - 1;

    public static QualityLevel Current => Levels[Level];
}
