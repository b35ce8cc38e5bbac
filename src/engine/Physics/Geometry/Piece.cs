using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ferrovane.Engine.Physics;

/// <summary>
/// A convex part of a collider, placed in the world. Its geometry has the world's axes and is measured from its
/// own centre, which keeps it precise far from the origin.
/// </summary>
internal abstract class Piece(Collider collider) : IDynamicTreeProxy, ISupportMappable
{
    public Collider Collider => collider;
    public Vector3 Centre { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>Where the simulation has it; see <see cref="Glide"/>.</summary>
    public Vector3 SimulatedCentre => Centre + collider.Lag;

    public Bounds SimulatedBounds => new(Bounds.Min + collider.Lag, Bounds.Max + collider.Lag);

    /// <summary>The box that the index has it under; null while it is not in the index.</summary>
    public Bounds? IndexedBounds { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox =>
        new(IndexedBounds.GetValueOrDefault().Min, IndexedBounds.GetValueOrDefault().Max);

    /// <param name="matrix">From the collider's space to the world.</param>
    public abstract void Place(in Matrix4x4 matrix);

    /// <summary>Where a ray, measured from the centre, enters it from outside. The normal may have any length.</summary>
    public abstract bool Meets(Ray ray, out float distance, out Vector3 normal);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    protected abstract Vector3 Farthest(Vector3 direction);

    protected void Occupy(Vector3 centre, Vector3 low, Vector3 high) =>
        (Centre, Bounds) = (centre, new(centre + low, centre + high));
}
