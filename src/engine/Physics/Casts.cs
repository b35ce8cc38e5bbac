/*
 * Answers ray and sphere casts in two stages. PiecesAlong brings the index up to date and gathers
 * the pieces whose indexed boxes meet the box around the path; an exact test on each then decides.
 * Nearest keeps one hit, while All sorts the hits into the caller's list. Both fill the shared
 * Candidates list and clear it when done, so one cast has to end before another begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ferrovane.Engine.Physics;

/// <summary>
/// Asks what lies along a ray. Casts see the transforms as they are now, hit triggers too, pass through the
/// collider they start in and allocate nothing.
/// </summary>
public static class Casts
{
    private const float LongestReach = 10_000;

    private static readonly List<Piece> Candidates = [];

    public static bool Nearest(Ray ray, float reach, out RayHit hit) =>
        Nearest(ray, reach, radius: 0, wheel: null, out hit);

    /// <summary>The first collider that a sphere meets when its centre follows the ray.</summary>
    public static bool Sphere(Ray ray, float radius, float reach, out RayHit hit) =>
        Nearest(ray, reach, radius, wheel: null, out hit);

    /// <summary>Replaces the list's contents with one hit for each collider, nearest first.</summary>
    public static void All(Ray ray, float reach, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var piece in PiecesAlong(ray, reach, radius: 0))
        {
            if (piece.Collider.CatchesRays && Hits(ray, piece, out var hit) && hit.Distance <= reach)
                Insert(hit, hits);
        }
        Candidates.Clear();
    }

    /// <summary>The nearest thing that the wheel can roll on.</summary>
    internal static bool Ground(Ray ray, float reach, Wheel wheel, out RayHit hit) =>
        Nearest(ray, reach, radius: 0, wheel, out hit);

    /// <summary>
    /// The reach shrinks to each hit taken, so later pieces must be at least as near: hits at 30,
    /// 40 and 20 leave 20. The result is false if no hit set a collider.
    /// </summary>
    private static bool Nearest(Ray ray, float reach, float radius, Wheel? wheel, out RayHit nearest)
    {
        nearest = default;
        foreach (var piece in PiecesAlong(ray, reach, radius))
        {
            // With a wheel, RollsOn alone decides, and CatchesRays is not consulted.
            if (!(wheel?.RollsOn(piece.Collider) ?? piece.Collider.CatchesRays))
                continue;
            bool isHit = radius > 0 ? SphereHits(ray, radius, piece, out var hit) : Hits(ray, piece, out hit);
            if (isHit && hit.Distance <= reach)
                (nearest, reach) = (hit, hit.Distance);
        }
        Candidates.Clear();
        return nearest.Collider is not null;
    }

    private static List<Piece> PiecesAlong(Ray ray, float reach, float radius)
    {
        ColliderIndex.CatchUp();
        // An endless reach would put infinity or NaN into the box, so the search is cut at
        // LongestReach.
        var path = new Bounds(ray.Origin, ray.Origin).Including(ray.At(MathF.Min(reach, LongestReach)));
        ColliderIndex.Find(path.Grown(radius), Candidates);
        return Candidates;
    }

    /// <summary>
    /// Pieces measure their geometry from their own centre, so the ray's origin is shifted there.
    /// The distance stays the same and is applied to the original ray. Centre, unlike
    /// SimulatedCentre, leaves out the lag.
    /// </summary>
    private static bool Hits(Ray ray, Piece piece, out RayHit hit)
    {
        bool isHit = piece.Meets(
            ray with
            {
                Origin = ray.Origin - piece.Centre,
            },
            out float distance,
            out var normal
        );
        hit = isHit ? new(piece.Collider, ray.At(distance), normal.Direction(), distance) : default;
        return isHit;
    }

    private static bool SphereHits(Ray ray, float radius, Piece piece, out RayHit hit)
    {
        // The sweep runs relative to the piece's centre, which is added back to the point below.
        // The hit is filled in even on a miss, so callers must check the result; a distance of
        // zero, touching from the start, counts as a miss.
        bool isHit = NarrowPhase.Sweep(
            piece,
            SupportPrimitives.CreateSphere(radius),
            JQuaternion.Identity,
            ray.Origin - piece.Centre,
            ray.Direction,
            out var point,
            out _,
            out var normal,
            out float distance
        );
        hit = new(piece.Collider, piece.Centre + (Vector3)point, normal, distance);
        return isHit && distance > 0;
    }

    /// <summary>
    /// Keeps the list sorted with one hit for each collider, its nearest. Given A at 5 and B at 8,
    /// a hit on A at 6 is dropped on reaching the nearer A, while one at 3 goes in front and the
    /// loop below removes the A at 5.
    /// </summary>
    private static void Insert(RayHit hit, List<RayHit> hits)
    {
        int place = 0;
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider)
                return;
        }
        hits.Insert(place, hit);
        for (int farther = hits.Count - 1; farther > place; farther--)
        {
            if (hits[farther].Collider == hit.Collider)
                hits.RemoveAt(farther);
        }
    }
}
