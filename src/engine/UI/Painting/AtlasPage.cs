using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.UI;

/// <summary>A texture that is filled with small pictures, row by row.</summary>
internal sealed class AtlasPage
{
    public const int Side = 1024;

    private readonly List<(int Top, int Height, int Used)> rows = [];
    private int usedHeight;

    public Texture Texture { get; } = new(Side, Side);

    /// <summary>The top-left corner of a free place, or null when there is none that large.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (height <= row.Height && row.Height <= height * 1.5f + 8 && row.Used + width <= Side)
            {
                rows[i] = row with { Used = row.Used + width };
                return (row.Used, row.Top);
            }
        }
        if (usedHeight + height > Side)
            return null;

        // Some headroom lets slightly taller pictures share the row.
        int rowHeight = Math.Min(height + height / 8, Side - usedHeight);
        rows.Add((usedHeight, rowHeight, width));
        usedHeight += rowHeight;
        return (0, rows[^1].Top);
    }
}
