namespace Tovra;

/// <summary>Makes its object an ordered view while the scene has it active, and switches it off under higher ones.</summary>
public sealed class OrderedSceneObject : Component, IOrderedView
{
    /// <summary>0 stands for one above the top.</summary>
    public int order;

    /// <summary>False while the manager, not the scene, is switching the object.</summary>
    private bool naturalChange = true;

    public event Action? OnShown;
    public event Action? OnHide;

    public void OnVisibilityChanged(bool visible)
    {
        naturalChange = false;
        Object.Active = visible;
        naturalChange = true;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (naturalChange)
            OrderedViewsManager.AddView(this, order);
    }

    protected override void OnDisabled()
    {
        if (naturalChange)
            OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroyed() => OrderedViewsManager.RemoveView(this);
}
