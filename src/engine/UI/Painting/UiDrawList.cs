using System.Runtime.InteropServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

/// <summary>One frame of the UI as textured triangles, to be drawn batch by batch in order.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Where the polygons added next go.</summary>
    internal UiTarget Target { get; set; }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void AddConvex(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        if (corners.Length < 3)
            return;
        bool startsMask = Target.Action == UiAction.StartMask;
        if (startsMask || Batches is not [.., var last] || last.Texture != texture || last.Target != Target)
            batches.Add(new(Target, texture, indices.Count, 0));
        // Only the first polygon of a mask's shape empties the mask.
        if (startsMask)
            Target = Target with { Action = UiAction.AddToMask };

        for (int i = 2; i < corners.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(corners);
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }

    /// <summary>Whether any of the area may fall within the target's clip.</summary>
    internal bool Reaches(Rect area, in Matrix3x2 toScreen) => toScreen.BoundsOf(area).Overlaps(Target.Clip);
}
