using Ferrovane.Engine.UI;

namespace Tovra.SceneManagement;

/// <summary>Shows the scene loader's progress while it is enabled.</summary>
public abstract class LoadingView : UiComponent
{
    protected abstract void Show(float progress);

    /// <summary>How it looks until the first progress arrives.</summary>
    protected virtual void Clear() => Show(0);

    protected override void OnEnabled()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisabled() => SceneLoaderBase.OnLoadProgressChange -= Show;
}
