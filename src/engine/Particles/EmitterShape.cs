namespace Ferrovane.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    /// <summary>From the origin, in all directions.</summary>
    public static readonly EmitterShape Point = Sphere(0);

    /// <summary>Rolls a start on the side that a level unit vector points to.</summary>
    private readonly Func<Vector3, Ray> roll;

    private EmitterShape(Func<Vector3, Ray> roll) => this.roll = roll;

    /// <summary>From anywhere inside, outwards.</summary>
    public static EmitterShape Sphere(float radius) =>
        new(side =>
        {
            var outwards = Lean(side, MathF.Acos(Dice.Cosmetic.Between(-1f, 1f)));
            return new(outwards * radius * MathF.Cbrt(Dice.Cosmetic.Fraction()), outwards);
        });

    /// <summary>From a level disc, upwards; those on its rim lean outwards by that many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(side =>
        {
            float reach = MathF.Sqrt(Dice.Cosmetic.Fraction());
            return new(side * radius * reach, Lean(side, float.DegreesToRadians(degrees) * reach));
        });

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(side => new(side * radius, side));

    /// <param name="turns">How far round the upright axis, where 1 is all the way.</param>
    internal Ray Roll(float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return roll(new(cos, 0, sin));
    }

    private static Vector3 Lean(Vector3 side, float radians) =>
        side * MathF.Sin(radians) + Vector3.UnitY * MathF.Cos(radians);
}
