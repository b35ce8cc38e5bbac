namespace Tovra.SceneManagement;

/// <summary>Stretches its rectangle over the loaded share of its parent's width.</summary>
public sealed class LoadingProgressRect : LoadingView
{
    protected override void Show(float progress) => Rect.AnchorMax = new(progress, 1);
}
