using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ferrovane.Engine.Physics;

/// <summary>Finds the running colliders by place. It hears of moves, so a collider at rest costs nothing.</summary>
internal static class ColliderIndex
{
    /// <summary>How far a piece may move before the tree has to be told.</summary>
    private const float Slack = 0.5f;

    // The filter refuses every pair: the touch finder asks for the few that can have changed.
    private static readonly DynamicTree Tree = new(static (_, _) => false);
    private static readonly List<Collider> Moved = [];

    public static void MarkMoved(Collider collider)
    {
        if (!collider.AwaitsIndex)
            Moved.Add(collider);
        collider.AwaitsIndex = true;
    }

    /// <summary>Brings the colliders that were marked up to date.</summary>
    public static void CatchUp()
    {
        foreach (var collider in Moved)
        {
            collider.AwaitsIndex = false;
            if (!collider.IsRunning)
                continue;
            collider.FollowTransform();
            TouchFinder.Include(collider);
        }
        Moved.Clear();
    }

    public static void Put(Piece piece)
    {
        var needed = piece.Bounds.Including(piece.SimulatedBounds);
        if (piece.IndexedBounds is { } indexed && indexed.Including(needed) == indexed)
            return;
        Remove(piece);
        // A transform that has gone to NaN or infinity must not take the tree with it.
        if (!float.IsFinite(needed.Size.LengthSquared()))
            return;
        piece.IndexedBounds = needed.Grown(Slack);
        Tree.AddProxy(piece, active: false);
    }

    public static void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces)
            Remove(piece);
    }

    /// <summary>Adds the pieces in or near the region to the list.</summary>
    public static void Find(Bounds region, List<Piece> found)
    {
        var sink = new PieceSink(found);
        Tree.Query(ref sink, new JBoundingBox(region.Min, region.Max));
    }

    private static void Remove(Piece piece)
    {
        if (piece.IndexedBounds is not null)
            Tree.RemoveProxy(piece);
        piece.IndexedBounds = null;
    }

    private readonly struct PieceSink(List<Piece> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((Piece)item);
    }
}
