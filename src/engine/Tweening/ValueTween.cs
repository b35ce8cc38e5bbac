namespace Ferrovane.Engine.Tweening;

/// <summary>Takes one value from wherever it is when the tween begins to a target.</summary>
internal sealed class ValueTween<T>(
    SceneElement owner,
    Func<T> read,
    Action<T> write,
    T target,
    float seconds,
    Ease? ease,
    Func<T, T, float, T> blend
) : EasedTween(owner, seconds, ease ?? Ease.QuadOut)
    where T : struct
{
    private T start;

    protected override void Begin() => start = read();

    protected override void Apply(float progress) => write(blend(start, target, progress));
}
