using System.Buffers.Binary;

namespace Ferrovane.Tools.Sounds;

/// <summary>One instrument's notes as a standard MIDI file.</summary>
internal static class MidiFile
{
    private const int DrumChannel = 9;
    private const int NoteOn = 0x90;
    private const int Control = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int PanControl = 10;
    private const int ReverbControl = 91;

    // One track at 500 ticks to the beat, which at the default tempo makes a tick a millisecond.
    private static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0x01, 0xF4];

    public static byte[] Of(Instrument player, IEnumerable<Note> notes, double seconds)
    {
        int channel = player.Drum is null ? 0 : DrumChannel;
        List<(double Time, int[] Bytes)> messages =
        [
            (0, [ProgramChange + channel, player.Program]),
            (0, [Control + channel, PanControl, 64 + (int)(63 * player.Pan)]),
            (0, [Control + channel, ReverbControl, (int)(127 * player.Reverb)]),
            (seconds, [0xFF, 0x2F, 0]),
        ];
        foreach (var note in notes)
        {
            messages.Add((note.Start, [NoteOn + channel, note.Key, note.Velocity]));
            messages.Add((note.End, [NoteOn + channel, note.Key, 0]));
        }

        List<byte> track = [];
        int now = 0;
        foreach (var (time, bytes) in messages.OrderBy(message => message.Time))
        {
            int tick = (int)Math.Round(time * 1000);
            WriteNumber(track, tick - now);
            track.AddRange(bytes.Select(value => (byte)value));
            now = tick;
        }
        byte[] length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. Header, .. "MTrk"u8, .. length, .. track];
    }

    /// <summary>Seven bits to a byte, highest first; the top bit says that more follow.</summary>
    private static void WriteNumber(List<byte> track, int value, int more = 0)
    {
        if (value > 0x7F)
            WriteNumber(track, value >> 7, more: 0x80);
        track.Add((byte)(value & 0x7F | more));
    }
}
