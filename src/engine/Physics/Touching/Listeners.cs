namespace Ferrovane.Engine.Physics;

/// <summary>
/// Hears of overlaps with triggers, once for each pair of colliders of which at least one has a body. Running
/// components on either collider's object, and on its body's, are told of the collider on the other side, the
/// trigger's side first.
/// </summary>
public interface ITriggerListener
{
    /// <summary>At the end of the physics step that found the overlap.</summary>
    void OnEntered(Collider other) { }

    /// <summary>When they have parted, or at once when either collider is disabled, deactivated or destroyed.</summary>
    void OnLeft(Collider other) { }
}

/// <summary>A trigger listener that is also reminded in every physics step for as long as the overlap lasts.</summary>
public interface ITriggerStayListener : ITriggerListener
{
    void OnStaying(Collider other);
}

/// <summary>Hears of solid colliders meeting, on a collider's object or its body's. Kinematic bodies meet too.</summary>
public interface IContactListener
{
    /// <summary>Once for two bodies, however many colliders they have, and not again until they have clearly parted.</summary>
    void OnContact(Contact contact);
}

/// <summary>Hears of the pointer going down on its object's collider, whether or not the UI covers it.</summary>
public interface IColliderPressListener
{
    /// <summary>When nothing on the collider's object listens, the press goes to its body's object.</summary>
    void OnPressed();
}
