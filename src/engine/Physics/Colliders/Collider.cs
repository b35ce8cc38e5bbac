namespace Ferrovane.Engine.Physics;

/// <summary>
/// A shape that follows its transform, scale included. It is part of the nearest <see cref="Physics.Body"/> at or
/// above its object. Without one it is scenery: it may still be moved, but it never notices other scenery.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action markMoved;
    private Piece[]? pieces;

    private protected Collider() => markMoved = () => ColliderIndex.MarkMoved(this);

    /// <summary>A trigger stops nothing and tells an <see cref="ITriggerListener"/> what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Off, casts and presses pass through it: for triggers that would hide what the player taps.</summary>
    public bool CatchesRays { get; set; } = true;

    /// <summary>As of the last time that it followed its transform.</summary>
    internal Body? Body { get; private set; }

    internal Vector3 Lag { get; private set; }
    internal Piece[] Pieces => pieces ?? [];
    internal List<Touch> Touches { get; } = [];
    internal bool AwaitsIndex { get; set; }
    internal bool AwaitsSearch { get; set; }
    internal abstract Bounds LocalBounds { get; }

    internal void FollowTransform()
    {
        Join(Body.Above(Object));
        Lag = Body?.Lag ?? Vector3.Zero;
        var matrix = Transform.Matrix;
        foreach (var piece in pieces ??= CreatePieces())
        {
            piece.Place(matrix);
            ColliderIndex.Put(piece);
        }
    }

    protected sealed override void OnEnabled()
    {
        Transform.Moved += markMoved;
        markMoved();
    }

    protected sealed override void OnDisabled()
    {
        Transform.Moved -= markMoved;
        ColliderIndex.Remove(this);
        Join(null);
        TouchNews.EndAll(this);
    }

    private protected abstract Piece[] CreatePieces();

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Body?.Reweigh();
        if (IsRunning)
            markMoved();
    }

    private protected void DropPieces()
    {
        ColliderIndex.Remove(this);
        pieces = null;
    }

    private void Join(Body? body)
    {
        if (body == Body)
            return;
        Body?.Colliders.Remove(this);
        Body?.Reweigh();
        Body = body;
        Body?.Colliders.Add(this);
        Body?.Reweigh();
    }
}
