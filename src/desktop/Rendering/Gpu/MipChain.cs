using System.Buffers;

namespace Ferrovane.Desktop.Rendering;

/// <summary>
/// The smaller copies of a picture, each half the one before, made on the processor: software GL builds them by
/// drawing, which took some 15 ms for a small picture and 80 ms for a level's, against well under one here.
/// </summary>
internal static class MipChain
{
    /// <summary>Hands each copy after the picture itself to <paramref name="upload"/>, down to one pixel.</summary>
    public static void ForEachLevel(ReadOnlySpan<byte> pixels, int width, int height, LevelUpload upload)
    {
        byte[] larger = ArrayPool<byte>.Shared.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4);
        byte[] smaller = ArrayPool<byte>.Shared.Rent(larger.Length);
        try
        {
            ReadOnlySpan<byte> source = pixels;
            for (int level = 1; width > 1 || height > 1; level++)
            {
                int halfWidth = Math.Max(1, width / 2);
                int halfHeight = Math.Max(1, height / 2);
                var half = smaller.AsSpan(0, halfWidth * halfHeight * 4);
                Halve(source, width, height, half, halfWidth, halfHeight);
                upload(level, halfWidth, halfHeight, half);
                (larger, smaller) = (smaller, larger);
                source = larger.AsSpan(0, half.Length);
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(larger);
            ArrayPool<byte>.Shared.Return(smaller);
        }
    }

    public delegate void LevelUpload(int level, int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Each pixel is the mean of the two by two beneath it; an odd last row or column is left out.</summary>
    private static void Halve(
        ReadOnlySpan<byte> source,
        int width,
        int height,
        Span<byte> half,
        int halfWidth,
        int halfHeight
    )
    {
        int stride = width * 4;
        for (int y = 0; y < halfHeight; y++)
        {
            int top = Math.Min(2 * y, height - 1) * stride;
            int bottom = Math.Min(2 * y + 1, height - 1) * stride;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1) * 4;
                int right = Math.Min(2 * x + 1, width - 1) * 4;
                int target = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum =
                        source[top + left + channel]
                        + source[top + right + channel]
                        + source[bottom + left + channel]
                        + source[bottom + right + channel];
                    half[target + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
