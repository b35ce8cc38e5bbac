using System.Buffers;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Ferrovane.Engine.Sound;

/// <summary>
/// What the first and the last page of an Ogg Vorbis file tell. The decoder knows the same, but only after it
/// has built its code books and walked every page.
/// </summary>
internal readonly record struct OggHeader(int SampleCount, int SampleRate, int Channels)
{
    private const int LargestPage = 65_307;

    // Offsets into a page.
    private const int Flags = 5;
    private const int SamplesSoFar = 6;
    private const int SegmentCount = 26;
    private const int SegmentSizes = 27;

    // Offsets into the first page, whose one segment describes the sound.
    private const int Codec = 28;
    private const int ChannelCount = 39;
    private const int Rate = 40;

    private const byte EndOfStream = 4;

    private static ReadOnlySpan<byte> PageMark => "OggS"u8;

    public static OggHeader Read(string file)
    {
        using var handle = File.OpenHandle(file);
        Span<byte> first = stackalloc byte[Rate + sizeof(int)];
        RandomAccess.Read(handle, first, 0);
        if (!first.StartsWith(PageMark) || !first[Codec..].StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("It is not an Ogg Vorbis sound.");

        using var memory = MemoryPool<byte>.Shared.Rent(LargestPage);
        var tail = memory.Memory.Span;
        int size = RandomAccess.Read(handle, tail, Math.Max(0, RandomAccess.GetLength(handle) - tail.Length));
        long sampleCount = ReadInt64LittleEndian(FindLastPage(tail[..size])[SamplesSoFar..]);
        return new(checked((int)sampleCount), ReadInt32LittleEndian(first[Rate..]), first[ChannelCount]);
    }

    private static ReadOnlySpan<byte> FindLastPage(ReadOnlySpan<byte> tail)
    {
        for (int at = tail.LastIndexOf(PageMark); at >= 0; at = tail[..at].LastIndexOf(PageMark))
        {
            if (IsWholeLastPage(tail[at..]))
                return tail[at..];
        }
        throw new InvalidDataException("Its end is missing.");
    }

    private static bool IsWholeLastPage(ReadOnlySpan<byte> page)
    {
        if (page.Length < SegmentSizes || page.Length < SegmentSizes + page[SegmentCount])
            return false;
        int size = SegmentSizes;
        foreach (byte segment in page.Slice(SegmentSizes, page[SegmentCount]))
            size += 1 + segment;
        return size == page.Length && (page[Flags] & EndOfStream) != 0;
    }
}
