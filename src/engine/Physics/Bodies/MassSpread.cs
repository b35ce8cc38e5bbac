/*
 * Treats a body as one solid, even box around its colliders that are not triggers, or as a
 * one-metre cube if it has none, and derives the inertia that FreeMotion gives the solver.
 */
namespace Ferrovane.Engine.Physics;

/// <summary>Where a body's mass sits, in metres along the body's own axes.</summary>
/// <param name="Inertia">About those axes.</param>
internal readonly record struct MassSpread(Vector3 Centre, Vector3 Inertia)
{
    private const float SmallestSide = 0.1f;

    public static MassSpread Of(Body body)
    {
        var box = SolidBounds(body) ?? default(Bounds).Grown(0.5f);
        // A flat body would otherwise get inertia near zero about some axis, and
        // FreeMotion.SpinFrom divides by it.
        var size = Vector3.Max(box.Size, new(SmallestSide));
        var squares = size * size;
        // Each axis takes the squares of the other two sides: mass 12 and sides (1, 2, 3) give
        // (13, 10, 5).
        return new(
            body.CentreOfMass * body.Transform.Scale ?? box.Centre,
            body.Mass / 12 * (new Vector3(Vector3.Sum(squares)) - squares)
        );
    }

    private static Bounds? SolidBounds(Body body)
    {
        var toBody = body.Transform.UnscaledInverse;
        Bounds? whole = null;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var part = collider.LocalBounds.Transformed(collider.Transform.Matrix * toBody);
            whole = whole?.Including(part) ?? part;
        }
        return whole;
    }
}
