/*
 * Hands pairs of pieces to Jitter's narrow phase at their simulated centres, lag included. Their
 * geometry already has the world's axes, so each orientation is the identity. FindPatch yields the
 * contact patch and push direction that Solver.AddContact takes, and Middle reduces such a patch
 * to one point.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ferrovane.Engine.Physics;

/// <summary>Exact tests between two pieces, where the simulation has them.</summary>
internal static class Overlaps
{
    public static bool Test(Piece first, Piece second) =>
        NarrowPhase.Overlap(first, second, JQuaternion.Identity, Offset(first, second));

    /// <summary>Zero when they overlap.</summary>
    public static float Gap(Piece first, Piece second)
    {
        NarrowPhase.Distance(
            first,
            second,
            JQuaternion.Identity,
            Offset(first, second),
            out _,
            out _,
            out _,
            out float gap
        );
        return gap;
    }

    /// <param name="patch">The points at which they press on each other, in world space.</param>
    /// <param name="normal">The way in which the second is pushed.</param>
    public static bool FindPatch(Piece first, Piece second, out CollisionManifold patch, out Vector3 normal)
    {
        (patch, normal) = (default, default);
        var upright = JQuaternion.Identity;
        JVector here = first.SimulatedCentre;
        JVector there = second.SimulatedCentre;
        if (
            !NarrowPhase.MprEpa(
                first,
                second,
                upright,
                upright,
                here,
                there,
                out var onFirst,
                out var onSecond,
                out var push,
                out float depth
            )
        )
            return false;
        normal = push;
        // The manifold is built from the world-space centres, so its points need no shift
        // afterwards.
        patch.BuildManifold(first, second, upright, upright, here, there, onFirst, onSecond, push);
        // One sum tests the depth and the whole normal, as a NaN or infinity in any term spoils
        // it. After a false result the patch and normal may still hold values and must not be
        // used.
        return float.IsFinite(depth + normal.LengthSquared()) && patch.Count > 0;
    }

    /// <summary>
    /// Averages the points on both pieces, so the patch needs at least one; a true result from
    /// FindPatch ensures that.
    /// </summary>
    public static Vector3 Middle(ref CollisionManifold patch)
    {
        var sum = JVector.Zero;
        for (int i = 0; i < patch.Count; i++)
            sum += patch.ManifoldA[i] + patch.ManifoldB[i];
        return (Vector3)sum / (2 * patch.Count);
    }

    /// <summary>
    /// Only the relative place matters to these tests, so the first piece acts as the origin.
    /// </summary>
    private static JVector Offset(Piece first, Piece second) =>
        second.SimulatedCentre - first.SimulatedCentre;
}
