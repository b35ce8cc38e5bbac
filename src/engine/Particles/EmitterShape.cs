namespace Ferrovane.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    /// <summary>From the origin, in all directions.</summary>
    public static readonly EmitterShape Point = Sphere(0);

    private readonly Func<RandomStream, Ray> roll;

    private EmitterShape(Func<RandomStream, Ray> roll) => this.roll = roll;

    /// <summary>From anywhere inside, outwards.</summary>
    public static EmitterShape Sphere(float radius) =>
        new(dice =>
        {
            var outwards = dice.Direction();
            return new(outwards * radius * MathF.Cbrt(dice.Fraction()), outwards);
        });

    /// <summary>From a level disc, upwards; those on its rim lean outwards by that many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(dice =>
        {
            var outwards = RollLevelDirection(dice);
            float reach = MathF.Sqrt(dice.Fraction());
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * reach);
            return new(outwards * radius * reach, outwards * sin + Vector3.UnitY * cos);
        });

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) =>
        new(dice =>
        {
            var outwards = RollLevelDirection(dice);
            return new(outwards * radius, outwards);
        });

    internal Ray Roll() => roll(Dice.Cosmetic);

    private static Vector3 RollLevelDirection(RandomStream dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.Tau));
        return new(cos, 0, sin);
    }
}
