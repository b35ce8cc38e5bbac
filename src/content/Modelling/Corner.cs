namespace Ferrovane.Content.Modelling;

/// <summary>
/// A corner of a flat outline, written (x, y) or (x, y, rounding). An outline is an array of them that runs either
/// way round and does not cross itself.
/// </summary>
/// <param name="Rounding">How far along each of its two edges the corner is rounded off.</param>
public readonly record struct Corner(Vector2 Position, float Rounding = 0)
{
    public static implicit operator Corner((double X, double Y) at) => (at.X, at.Y, 0);

    public static implicit operator Corner((double X, double Y, double Rounding) at) =>
        new(new((float)at.X, (float)at.Y), (float)at.Rounding);
}
