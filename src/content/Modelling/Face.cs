using System.Runtime.CompilerServices;

namespace Ferrovane.Content.Modelling;

internal readonly record struct ColouredPoint(Vector3 Position, Color Color)
{
    public static implicit operator ColouredPoint(Vector3 position) => new(position, Color.White);
}

/// <summary>One flat-shaded facet, clockwise from its front. A triangle repeats a corner.</summary>
internal readonly record struct Face(ColouredPoint A, ColouredPoint B, ColouredPoint C, ColouredPoint D)
{
    public Face(ColouredPoint a, ColouredPoint b, ColouredPoint c)
        : this(a, b, c, a) { }

    /// <summary>Changes each corner; every change is pure or memoised by position, so a repeated corner is changed once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Face Map(Func<ColouredPoint, ColouredPoint> change)
    {
        var a = change(A);
        return new(a, change(B), change(C), D == A ? a : change(D));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Face Tinted(Color tint) =>
        new(
            new(A.Position, A.Color * tint),
            new(B.Position, B.Color * tint),
            new(C.Position, C.Color * tint),
            new(D.Position, D.Color * tint)
        );
}
