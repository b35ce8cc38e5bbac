/*
 * Collects the running components that listen on a collider's object or its body's, and calls them
 * in turn. The public Gather only appends, so Touch can put both sides of a pair into one list.
 * TellContact and TellPress fill a static list, which they clear for the next call.
 */
namespace Ferrovane.Engine.Physics;

/// <summary>Who is told about a collider, and the telling. A listener may change the scene in any way, or throw.</summary>
internal static class Audience
{
    private static readonly List<IContactListener> ContactListeners = [];
    private static readonly List<IColliderPressListener> PressListeners = [];

    /// <summary>Adds the listeners on the collider's object and on its body's.</summary>
    public static void Gather<T>(Collider collider, List<T> listeners)
    {
        Gather(collider.Object, listeners);
        // A body on the collider's own object is passed over, or its listeners would be told
        // twice.
        if (collider.Body is { } body && body.Object != collider.Object)
            Gather(body.Object, listeners);
    }

    public static void Tell<TListener, TNews>(TListener listener, TNews news, Action<TListener, TNews> call)
    {
        // Checked at each call, since a listener told earlier may have disabled or destroyed this
        // one.
        if (listener is Component { IsRunning: true, Object: { IsActiveInScene: true, IsDying: false } })
            Guarded.Raise(call, listener, news);
    }

    public static void TellContact(Collider collider, Contact contact)
    {
        Gather(collider, ContactListeners);
        foreach (var listener in ContactListeners)
            Tell(listener, contact, static (each, news) => each.OnContact(news));
        ContactListeners.Clear();
    }

    public static void TellPress(Collider collider)
    {
        Gather(collider.Object, PressListeners);
        // Disabled listeners are not gathered, so they do not keep the press from the body.
        if (PressListeners.Count == 0 && collider.Body is { } body)
            Gather(body.Object, PressListeners);
        foreach (var listener in PressListeners)
            Tell(listener, 0, static (each, _) => each.OnPressed());
        PressListeners.Clear();
    }

    private static void Gather<T>(SceneObject sceneObject, List<T> listeners)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is T listener and Component { IsRunning: true })
                listeners.Add(listener);
        }
    }
}
