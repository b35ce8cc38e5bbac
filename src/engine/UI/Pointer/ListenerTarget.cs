namespace Ferrovane.Engine.UI;

/// <summary>The object whose listeners of one kind get a notice; the default value is nobody.</summary>
internal readonly record struct ListenerTarget<TListener>(SceneObject? Object)
    where TListener : class
{
    public bool IsActive => Object is { IsActiveInScene: true };

    /// <summary>The object itself or its nearest ancestor with a running listener.</summary>
    public static ListenerTarget<TListener> Above(SceneObject? hit)
    {
        for (var each = hit; each is not null; each = each.Parent)
        {
            if (each.FindRunning<TListener>() is not null)
                return new(each);
        }
        return default;
    }

    public ListenerTarget<TListener> IfActive() => IsActive ? this : default;

    public void Tell(Action<TListener, PointerEventData> notice, PointerEventData pointer)
    {
        if (Object is null)
            return;
        for (int i = 0; i < Object.Components.Count; i++)
        {
            var component = Object.Components[i];
            if (!component.IsRunning || component is not TListener listener)
                continue;
            Guarded.Raise(notice, listener, pointer);
            // A listener that destroyed itself has left its place to the next one.
            if (i < Object.Components.Count && Object.Components[i] != component)
                i--;
        }
    }
}
