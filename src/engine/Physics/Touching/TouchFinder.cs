namespace Ferrovane.Engine.Physics;

/// <summary>Finds what the colliders that have moved since the last step touch now. No game code runs meanwhile.</summary>
internal static class TouchFinder
{
    /// <summary>Solid colliders have parted only at this distance, so that a crash's rattle is one contact.</summary>
    private const float PartingGap = 1;

    private static readonly List<Collider> Moved = [];
    private static readonly List<Piece> Neighbours = [];
    private static long step;

    public static void Include(Collider collider)
    {
        if (!collider.AwaitsSearch)
            Moved.Add(collider);
        collider.AwaitsSearch = true;
    }

    public static void Run()
    {
        step++;
        foreach (var collider in Moved)
        {
            collider.AwaitsSearch = false;
            if (!collider.IsRunning)
                continue;
            foreach (var piece in collider.Pieces)
                SearchAround(piece);
        }
        foreach (var collider in Moved)
        {
            foreach (var touch in collider.Touches)
            {
                if (touch.LastSeen != step && !Lingers(touch))
                    TouchNews.Part(touch);
            }
        }
        Moved.Clear();
    }

    private static void SearchAround(Piece piece)
    {
        var bounds = piece.SimulatedBounds;
        ColliderIndex.Find(bounds, Neighbours);
        foreach (var neighbour in Neighbours)
        {
            // A neighbour whose own search is still to come will find this pair then.
            if (
                !neighbour.Collider.AwaitsSearch
                && CanMeet(piece.Collider, neighbour.Collider)
                && bounds.Overlaps(neighbour.SimulatedBounds)
            )
                Examine(piece, neighbour);
        }
        Neighbours.Clear();
    }

    /// <summary>Colliders of one body never meet, and neither do two without any.</summary>
    private static bool CanMeet(Collider first, Collider second) =>
        first.Body != second.Body && PhysicsWorld.LayersMeet(first.Object, second.Object);

    private static void Examine(Piece one, Piece other)
    {
        var (first, second) = (one.Collider, other.Collider);
        if (first.IsTrigger || second.IsTrigger)
        {
            if (Overlaps.Test(one, other))
                Note(first.IsTrigger ? (one, other) : (other, one), isTrigger: true);
        }
        else if (Overlaps.FindPatch(one, other, out var patch, out var normal))
        {
            Solver.AddContact(first, second, ref patch, normal);
            bool isNews = !AreInContact(first, second);
            var touch = Note((one, other), isTrigger: false);
            if (isNews)
                touch.Contact = new(first, Overlaps.Middle(ref patch), normal);
        }
    }

    private static Touch Note((Piece First, Piece Second) pieces, bool isTrigger)
    {
        var (first, second) = (pieces.First.Collider, pieces.Second.Collider);
        var touch = Find(first, second, isTrigger) ?? TouchNews.Begin(first, second);
        (touch.Pieces, touch.LastSeen) = (pieces, step);
        return touch;
    }

    private static Touch? Find(Collider first, Collider second, bool isTrigger)
    {
        foreach (var touch in first.Touches)
        {
            if (touch.Other(first) == second && touch.IsTrigger == isTrigger)
                return touch;
        }
        return null;
    }

    /// <summary>Whether any part of the one's body is known to touch the other, or any part of its body.</summary>
    private static bool AreInContact(Collider first, Collider second)
    {
        if (first.Body is null)
            return AreInContact(second, first);
        foreach (var part in first.Body.Colliders)
        {
            foreach (var touch in part.Touches)
            {
                var touched = touch.Other(part);
                if (
                    !touch.IsTrigger
                    && (second.Body is null ? touched == second : touched.Body == second.Body)
                )
                    return true;
            }
        }
        return false;
    }

    private static bool Lingers(Touch touch) =>
        !touch.IsTrigger
        && CanMeet(touch.First, touch.Second)
        && Overlaps.Gap(touch.Pieces.First, touch.Pieces.Second) < PartingGap;
}
