namespace Ferrovane.Engine.Physics;

/// <param name="Point">The middle of where they touch.</param>
/// <param name="Normal">The way in which the other collider pushes the listener's.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
