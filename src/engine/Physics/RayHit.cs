namespace Ferrovane.Engine.Physics;

/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had come.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
