namespace Ferrovane.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Drawn after the opaque surfaces, far to near.</summary>
    Alpha,

    /// <summary>Like Alpha, but only ever brightens.</summary>
    Additive,
}

/// <summary>How a surface looks: vertex colour × <see cref="Color"/> × <see cref="Texture"/>, lit or not.</summary>
public sealed class Material
{
    public string Name { get; init; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the texture spans the surface's coordinates, before the offset.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blending Blending { get; init; }

    /// <summary>0 is fully lit by sun and sky, 1 shows the plain colour, as a lamp does.</summary>
    public float Glow { get; set; }

    /// <summary>Strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Drawn over whatever stands in front of it, as hints are.</summary>
    public bool IsAlwaysOnTop { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
