namespace Ferrovane.Engine.Tweening;

/// <summary>A tween whose every pass is one eased run of a progress from 0 to 1.</summary>
internal abstract class EasedTween(SceneElement? owner, float seconds, Ease ease) : Tween(owner)
{
    private bool hasBegun;

    private protected sealed override double PassLength => seconds > 0 ? seconds : 0;

    /// <summary>Reads the start values; called once, so that every pass and restart begins at the same ones.</summary>
    protected abstract void Begin();

    protected abstract void Apply(float progress);

    private protected sealed override void Show(double position, Sweep sweep)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }
        Apply(position < 0 ? 0 : ease.At(position < PassLength ? (float)(position / PassLength) : 1));
    }
}
