namespace Tovra;

/// <summary>An overlay that <see cref="OrderedViewsManager"/> shows and hides.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
