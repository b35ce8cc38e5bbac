using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Effects;

/// <summary>The ways in which the effects' particles grow and fade.</summary>
internal static class FadeCurves
{
    /// <summary>Pops up a little past full size, then holds and shrinks away at the end.</summary>
    public static readonly Curve PopAndShrink = Curve.Smooth(
        (0, 0.2f),
        (0.12f, 1.2f),
        (0.3f, 1),
        (0.75f, 0.9f),
        (1, 0)
    );

    /// <summary>Swells as it goes, like smoke.</summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0.45f), (1, 1.6f));

    /// <summary>Grows quickly and keeps growing, like a shock wave.</summary>
    public static readonly Curve Widen = Curve.Smooth((0, 0.25f), (1, 1));

    public static readonly Curve Dwindle = Curve.Linear((0, 1), (1, 0));

    public static readonly ColorRamp FadeOut = new((0, Color.White), (1, Color.White with { A = 0 }));

    /// <summary>Holds and then fades in its last third.</summary>
    public static readonly ColorRamp FadeLate = new(
        (0, Color.White),
        (0.65f, Color.White),
        (1, Color.White with { A = 0 })
    );
}
