/*
 * Feeds small pictures to MipChain and records each level it reports, checking sizes, order and
 * averaged pixels.
 */
using Ferrovane.Desktop.Rendering;

namespace Ferrovane.Tests.Desktop.Rendering;

public class MipChainTests
{
    [Fact]
    public void EachLevelHalvesDownToOnePixelAndAveragesTheFourBeneath()
    {
        // 5x3: a column of 255 on the left, 0 elsewhere, with the odd last row and column left out of the halves.
        const int width = 5;
        const int height = 3;
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            pixels.AsSpan((y * width) * 4, 4).Fill(255);
        var levels = new List<(int Level, int Width, int Height, byte[] Pixels)>();

        // The half is copied because the callback's pixels are compared only after the chain has
        // ended.
        MipChain.ForEachLevel(pixels, width, height, (level, w, h, half) =>
            levels.Add((level, w, h, half.ToArray()))
        );

        Assert.Equal([(1, 2, 1), (2, 1, 1)], levels.Select(l => (l.Level, l.Width, l.Height)));
        // Two pixels of 255 and two of 0 average 127.5, rounded up to 128; the next level averages
        // 128 and 0 to 64.
        Assert.Equal([128, 128, 128, 128, 0, 0, 0, 0], levels[0].Pixels);
        Assert.Equal([64, 64, 64, 64], levels[1].Pixels);
    }

    [Fact]
    public void ALevelSizedPictureEndsAtOnePixel()
    {
        var sizes = new List<(int, int)>();
        MipChain.ForEachLevel(new byte[256 * 232 * 4], 256, 232, (_, w, h, _) => sizes.Add((w, h)));
        Assert.Equal((128, 116), sizes[0]);
        Assert.Equal((1, 1), sizes[^1]);
        // The longer side decides: 256 halves eight times to reach 1, while the height stays at 1
        // once there.
        Assert.Equal(8, sizes.Count);
    }
}
