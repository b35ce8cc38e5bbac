namespace Ferrovane.Content.Modelling;

/// <summary>Stretches a skin over cross-sections. Every solid but the blob is made this way.</summary>
internal static class Loft
{
    /// <param name="section">Gives the ends their triangles.</param>
    /// <param name="rings">The section in each of its places, advancing along the section's own z.</param>
    public static Shape Over(Vector2[] section, IReadOnlyList<Vector3[]> rings, bool hasEnds = true)
    {
        List<Face> faces = new(section.Length * (rings.Count + 1));
        for (int ring = 1; ring < rings.Count; ring++)
        {
            var (near, far) = (rings[ring - 1], rings[ring]);
            for (int i = 0, previous = section.Length - 1; i < section.Length; previous = i++)
                faces.Add(new(near[previous], near[i], far[i], far[previous]));
        }

        var ends = hasEnds ? Polygon.Triangulate(section) : [];
        var (first, last) = (rings[0], rings[^1]);
        for (int i = 0; i < ends.Count; i += 3)
        {
            var (a, b, c) = (ends[i], ends[i + 1], ends[i + 2]);
            faces.Add(new(first[a], first[c], first[b]));
            faces.Add(new(last[a], last[b], last[c]));
        }
        return new([.. faces]);
    }

    /// <summary>Centred along z, and narrowing from the rim to the lid over the bevel at each end.</summary>
    public static Shape Prism(Vector2[] rim, Vector2[] lid, float depth, float bevel)
    {
        float end = depth / 2;
        return bevel == 0
            ? Over(rim, [Ring(rim, -end), Ring(rim, end)])
            : Over(rim, [Ring(lid, -end), Ring(rim, bevel - end), Ring(rim, end - bevel), Ring(lid, end)]);
    }

    public static Vector3[] Ring(Vector2[] section, float z, float scale = 1) =>
        Array.ConvertAll(section, point => new Vector3(point * scale, z));
}
