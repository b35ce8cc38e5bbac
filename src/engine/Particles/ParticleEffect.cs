using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Engine.Particles;

public enum ParticlePose
{
    /// <summary>Its mesh's x and y lie across the picture, and it spins in that plane.</summary>
    FacesCamera,

    /// <summary>Its mesh's x and y lie level, face up, and it spins in that plane.</summary>
    LiesFlat,

    /// <summary>It spins about an axis of its own, for solid meshes.</summary>
    Tumbles,
}

/// <summary>That many particles at once, that many seconds into an effect.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>
/// What a <see cref="ParticleEmitter"/> gives off; share one between emitters. Lengths, speeds and gravity grow
/// with the emitter's scale.
/// </summary>
public sealed record ParticleEffect(Material Material)
{
    /// <summary>One particle of size 1. Unless set, a square that faces -z and shows the material's texture.</summary>
    public Mesh Mesh { get; init; } = Mesh.Square;

    public ParticlePose Pose { get; init; }
    public bool CastsShadow { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>In the order of their times, none later than <see cref="Duration"/>.</summary>
    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>Seconds for which it emits, or after which it starts over when it <see cref="Loops"/>.</summary>
    public float Duration
    {
        get;
        init => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(Duration));
    } = 1;

    public bool Loops { get; init; }

    /// <summary>Begins as if it had been playing for a particle's lifetime, as a chimney should.</summary>
    public bool StartsWarm { get; init; }

    /// <summary>While this many are alive no more are born.</summary>
    public int Cap { get; init; } = 200;

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    /// <summary>In seconds.</summary>
    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees per second. Particles that spin start at any angle, the others upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle is born with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A factor on the colour, from birth at 0 to death at 1.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>Any steady acceleration: weight, lift or wind.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles lose speed: to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>A height at which falling particles bounce and settle.</summary>
    public float? Floor { get; init; }

    /// <summary>
    /// Particles move and turn with the emitter instead of staying behind in the world, and <see cref="Gravity"/>
    /// and <see cref="Floor"/> are in the emitter's space.
    /// </summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Ignores the time scale.</summary>
    public bool IsInRealTime { get; init; }
}
