namespace Ferrovane.Engine.Tweening;

/// <summary>A tween that only lets time pass.</summary>
internal sealed class Interval(SceneElement? owner, float seconds) : Tween(owner)
{
    private protected override double PassLength => seconds > 0 ? seconds : 0;

    private protected override void Show(double position, Sweep sweep) { }
}
