namespace Tovra;

/// <summary>An ordered view that only raises events, for links that must not show under an overlay.</summary>
public sealed class ExternalLinkComponent : Component, IOrderedView, IExternalLinkView
{
    private const int StaticOrder = -100;

    /// <summary>It is part of the screen, so it lies below every overlay.</summary>
    public bool is_static;

    public event Action? OnExternalLinkHide;
    public event Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void OnVisibilityChanged(bool visible) => Show(visible);

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    protected override void OnEnabled() => OrderedViewsManager.AddView(this, is_static ? StaticOrder : 0);

    protected override void OnDisabled() => OrderedViewsManager.RemoveView(this);
}
