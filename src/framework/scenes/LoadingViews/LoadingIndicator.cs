using Ferrovane.Engine.UI;

namespace Tovra.SceneManagement;

/// <summary>Fills the picture on its object as the load goes on.</summary>
public sealed class LoadingIndicator : LoadingView
{
    private Picture indicator = null!;

    protected override void OnCreated() => indicator = Object.Get<Picture>();

    protected override void Show(float progress) => indicator.FillAmount = progress;
}
