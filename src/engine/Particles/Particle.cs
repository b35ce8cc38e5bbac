namespace Ferrovane.Engine.Particles;

internal struct Particle
{
    /// <summary>The share of its speed and spin that a particle keeps when it hits the floor.</summary>
    private const float Bounciness = 0.45f;

    private readonly float life;
    private readonly float size;
    private readonly float scale;
    private readonly Color color;
    private Vector3 velocity;
    private float spin;
    private float age;

    /// <param name="emitter">From the emitter's space to the one in which the particle lives.</param>
    public Particle(ParticleEffect effect, Ray start, in Matrix4x4 emitter, Color tint)
    {
        Position = Vector3.Transform(start.Origin, emitter);
        velocity = Vector3.TransformNormal(start.Direction * effect.Speed.Roll(), emitter);
        scale = ScaleOf(emitter);
        life = effect.Life.Roll();
        size = effect.Size.Roll() * scale;
        color = Dice.Cosmetic.Pick(effect.Colors) * tint;
        spin = float.DegreesToRadians(effect.Spin.Roll());
        Angle = spin == 0 ? 0 : Dice.Cosmetic.Between(0, MathF.Tau);
        Axis = effect.Pose == ParticlePose.Tumbles ? Dice.Cosmetic.Direction() : Vector3.UnitZ;
    }

    public Vector3 Position { get; private set; }
    public Vector3 Axis { get; }

    /// <summary>Radians about <see cref="Axis"/>.</summary>
    public float Angle { get; private set; }

    public readonly bool IsAlive => age < life;

    /// <summary>Particles keep their shape, so one axis stands for the scale of all three.</summary>
    public static float ScaleOf(in Matrix4x4 matrix) => matrix.Y.AsVector3().Length();

    public readonly float SizeIn(ParticleEffect effect) => size * (effect.SizeOverLife?.At(age / life) ?? 1);

    public readonly Color ColorIn(ParticleEffect effect) =>
        color * (effect.ColorOverLife?.At(age / life) ?? Color.White);

    public void Advance(ParticleEffect effect, float seconds)
    {
        var before = velocity;
        velocity = (velocity + effect.Gravity * (scale * seconds)) * MathF.Exp(-effect.Drag * seconds);
        Position += (before + velocity) * (seconds / 2);
        Angle += spin * seconds;
        age += seconds;

        if (effect.Floor is not { } floor || Position.Y >= floor || velocity.Y >= 0)
            return;
        Position = Position with { Y = floor };
        velocity = velocity with { Y = -velocity.Y } * Bounciness;
        spin *= Bounciness;
    }
}
