/*
 * Finds points on a line, where the unit Direction makes At's argument a true length.
 */
namespace Ferrovane.Engine;

/// <param name="Direction">A unit vector.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
