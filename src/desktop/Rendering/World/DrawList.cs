/*
 * Collects what the drawables submit for one camera, and works out what is in view and in which
 * order to draw it. Gather sets the camera and matrix, passes the list to each drawable's Submit,
 * which hands in meshes through Add, and ends with OrderVisible. The items stay in order of
 * submission, while the sorted order only points into them by index. Both lists are reused, so
 * spans and references last only until the next Gather.
 */
using System.Runtime.InteropServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Desktop.Rendering;

/// <summary>Gathers the scene's meshes for one camera and puts those in view in drawing order.</summary>
internal sealed class DrawList : IDrawQueue
{
    private readonly List<DrawItem> items = [];
    private readonly List<Place> order = [];
    private Camera? camera;

    public Camera Camera => camera ?? throw new InvalidOperationException("No picture is being gathered.");

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Also what is out of view, whose shadow may still fall into it.</summary>
    public ReadOnlySpan<DrawItem> All => CollectionsMarshal.AsSpan(items);

    public int VisibleCount => order.Count;

    public ref readonly DrawItem Visible(int rank) => ref All[order[rank].Index];

    public void Gather(Camera viewer)
    {
        camera = viewer;
        WorldToClip = viewer.View * viewer.Projection;
        items.Clear();
        for (int i = 0; i < Drawable.All.Count; i++)
        {
            // A drawable that throws loses only what it had not yet added; the rest of the picture
            // goes on.
            try
            {
                Drawable.All[i].Submit(this);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
        OrderVisible();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, bool castsShadow)
    {
        if (mesh.Indices.IsEmpty)
            return;
        // Blended and always-on-top meshes cast no shadow, even when the caller asks for one.
        bool isSolid = material is { Blending: Blending.Opaque, IsAlwaysOnTop: false };
        items.Add(new(mesh, material, toWorld, mesh.Bounds.Transformed(toWorld), castsShadow && isSolid));
    }

    private void OrderVisible()
    {
        var frustum = new Frustum(WorldToClip);
        var forward = Camera.Transform.Forward;
        order.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            ref readonly var item = ref All[i];
            if (!frustum.Touches(item.Bounds))
                continue;
            // Seen from above, tall things hide low ones: drawing them first saves shading the ground behind.
            bool isBlended = item.Material.Blending != Blending.Opaque;
            float priority = isBlended ? Vector3.Dot(item.Bounds.Centre, forward) : item.Bounds.Max.Y;
            // The layers run 0 for opaque, 1 for blended, then 2 and 3 for the same two when
            // always on top.
            order.Add(new((item.Material.IsAlwaysOnTop ? 2 : 0) + (isBlended ? 1 : 0), priority, i));
        }
        order.Sort();
    }

    private readonly record struct Place(int Layer, float Priority, int Index) : IComparable<Place>
    {
        /// <summary>
        /// The priorities are swapped to sort downwards, so 5 comes before 2 in a layer. For
        /// blended items that means farthest first, so that nearer ones blend over them. The index
        /// settles ties by submission, since List.Sort is not stable.
        /// </summary>
        public int CompareTo(Place other) =>
            (Layer, other.Priority, Index).CompareTo((other.Layer, Priority, other.Index));
    }
}
