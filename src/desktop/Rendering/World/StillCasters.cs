using System.Runtime.InteropServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Desktop.Rendering;

/// <summary>
/// Finds the shadow casters that stand still, whose shadows can be drawn once and kept. Scenery needs no
/// marking for this: it is recognised by being submitted unchanged picture after picture.
/// </summary>
internal sealed class StillCasters
{
    private const int PicturesToSettle = 30;

    private readonly Dictionary<Pose, (int FirstSeen, int LastSeen)> sightings = [];
    private int picture;
    private int keptIfSeenBy = int.MinValue;

    /// <summary>Notes this picture's casters. True when the kept shadows have to be drawn again.</summary>
    public bool Update(ReadOnlySpan<DrawItem> casters)
    {
        picture++;
        foreach (ref readonly var caster in casters)
        {
            ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(
                sightings,
                new(caster),
                out bool isKnown
            );
            seen = (isKnown ? seen.FirstSeen : picture, picture);
        }

        // One that has left must go at once; newcomers can wait and be taken in together.
        bool takesNewcomers = picture % PicturesToSettle == 0;
        int settledBy = picture - PicturesToSettle;
        bool isStale = false;
        foreach (var (pose, seen) in sightings)
        {
            bool isKept = seen.FirstSeen <= keptIfSeenBy;
            bool hasLeft = seen.LastSeen != picture;
            isStale |= hasLeft ? isKept : takesNewcomers && !isKept && seen.FirstSeen <= settledBy;
            if (hasLeft)
                sightings.Remove(pose);
        }
        if (isStale)
            keptIfSeenBy = settledBy;
        return isStale;
    }

    public bool Contains(in DrawItem caster) => sightings[new(caster)].FirstSeen <= keptIfSeenBy;

    private readonly record struct Pose(Mesh Mesh, int Revision, Matrix4x4 ToWorld)
    {
        public Pose(in DrawItem item)
            : this(item.Mesh, item.Mesh.Revision, item.ToWorld) { }
    }
}
