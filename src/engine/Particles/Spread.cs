namespace Ferrovane.Engine.Particles;

/// <summary>A value rolled anew for each particle. Write it as a number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Roll() => Dice.Cosmetic.Between(Min, Max);
}
