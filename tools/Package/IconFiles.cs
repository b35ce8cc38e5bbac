using System.Buffers.Binary;
using System.Text;
using Ferrovane.Content.UiKit;

namespace Ferrovane.Tools.Package;

/// <summary>The game's icon in the forms that each system's desktop reads, all drawn from the one picture.</summary>
internal static class IconFiles
{
    // Windows picks the nearest of these for each place it shows the icon.
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // The kinds of PNG entries by their pixel size; 1024 is the 512 of a dense screen.
    private static readonly (string Kind, int Size)[] MacEntries =
    [
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    public static byte[] Png(int size) => AppIcon.Sprite.Rasterise(size, size).EncodePng();

    /// <summary>An icon file of PNG entries, which every Windows since Vista reads.</summary>
    public static byte[] Ico()
    {
        byte[][] images = [.. WindowsSizes.Select(Png)];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        int offset = 6 + 16 * images.Length;
        for (int i = 0; i < images.Length; i++)
        {
            // A side of 256 is written as 0.
            byte side = (byte)(WindowsSizes[i] % 256);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (byte[] image in images)
            writer.Write(image);
        return file.ToArray();
    }

    /// <summary>The macOS icon file: a big-endian list of typed entries, here all PNG.</summary>
    public static byte[] Icns()
    {
        var entries = MacEntries.Select(entry => (entry.Kind, Image: Png(entry.Size))).ToArray();
        using var file = new MemoryStream();
        byte[] number = new byte[4];
        void Chunk(string kind, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            BinaryPrimitives.WriteInt32BigEndian(number, length);
            file.Write(number);
        }
        Chunk("icns", 8 + entries.Sum(entry => 8 + entry.Image.Length));
        foreach (var (kind, image) in entries)
        {
            Chunk(kind, 8 + image.Length);
            file.Write(image);
        }
        return file.ToArray();
    }
}
