/*
 * Turns marked-up text into a flat list of characters, each with its style and its place in the
 * source. The private Read walks a range; where TagAt finds a tag that Restyle understands and
 * FindClosing can pair, it calls itself on the text between and then jumps past the closing tag.
 * Anything else is added as plain text, one character at a time.
 */
using System.Drawing;
using System.Globalization;
using System.Text;

namespace Ferrovane.Engine.UI;

/// <summary>A character to show, with its index in the marked-up text.</summary>
internal readonly record struct StyledCharacter(Rune Character, int Index, TextStyle Style);

/// <summary>Reads the tags b, i, color and size. One that is unknown, malformed or unpaired stays as text.</summary>
internal static class RichText
{
    public static void Read(string text, TextStyle style, bool readsTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        Read(text, 0, text.Length, style, readsTags, characters);
    }

    private static void Read(
        string text,
        int index,
        int end,
        TextStyle style,
        bool readsTags,
        List<StyledCharacter> characters
    )
    {
        while (index < end)
        {
            // Stops at this range's end, so a tag cannot pair with a closing one outside its
            // parent. In "<b><i>x</b></i>" the inner range is "<i>x", and both i tags show as
            // text.
            var rest = text.AsSpan(index..end);
            if (
                readsTags
                && TagAt(rest) is { IsEmpty: false } tag
                && Restyle(style, tag) is { } inner
                && FindClosing(rest, NameOf(tag)) is > 0 and var closing
            )
            {
                // For "<b>hi</b>", closing is 5: the inner range is 3 to 5, and index moves on by
                // 5 + 1 + 3 to 9.
                Read(text, index + tag.Length + "<>".Length, index + closing, inner, true, characters);
                index += closing + NameOf(tag).Length + "</>".Length;
                continue;
            }
            // Takes two chars for a surrogate pair, so Index counts UTF-16 units, not list
            // entries.
            Rune.DecodeFromUtf16(rest, out var character, out int length);
            characters.Add(new(character, index, style));
            index += length;
        }
    }

    /// <summary>What stands between the brackets of the tag that the text starts with; empty when there is none.</summary>
    private static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text) =>
        text is ['<', .. var rest] && rest.IndexOfAny('<', '>') is >= 0 and var end && rest[end] == '>'
            ? rest[..end]
            : [];

    private static ReadOnlySpan<char> NameOf(ReadOnlySpan<char> tag) =>
        tag.IndexOf('=') is >= 0 and var end ? tag[..end] : tag;

    private static int FindClosing(ReadOnlySpan<char> text, ReadOnlySpan<char> name)
    {
        // The opening tag at 0 brings depth to 1, and nested tags of the same name raise it
        // further, so "<b>a<b>b</b>c</b>" gives 13, not 8.
        for (int i = 0, depth = 0; i < text.Length; i++)
        {
            var tag = TagAt(text[i..]);
            if (NameOf(tag).SequenceEqual(name))
                depth++;
            else if (tag is ['/', .. var closed] && closed.SequenceEqual(name) && --depth == 0)
                return i;
        }
        return -1;
    }

    private static TextStyle? Restyle(TextStyle style, ReadOnlySpan<char> tag)
    {
        var name = NameOf(tag);
        // Trimming both signs makes size=40 and size="40" read alike.
        var value = tag[name.Length..].Trim("=\"");
        return name switch
        {
            "b" when value.IsEmpty => style with { IsBold = true },
            "i" when value.IsEmpty => style with { IsItalic = true },
            "color" when ReadColor(value) is { } color => style with { Color = color },
            "size" when ushort.TryParse(value, out ushort size) && size > 0 => style with { Size = size },
            _ => null,
        };
    }

    /// <summary>A web colour's name, #RRGGBB or #RRGGBBAA.</summary>
    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        // Enum.TryParse also accepts numbers, which the letter check turns away. It fails on an
        // empty value, so value[0] is never read then.
        if (value is not ['#', .. var digits])
            return Enum.TryParse(value, ignoreCase: true, out KnownColor known) && char.IsLetter(value[0])
                ? Color.Hex((uint)System.Drawing.Color.FromKnownColor(known).ToArgb())
                : null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint number))
            return null;
        // With eight digits the last two are alpha: #FF000080 gives FF0000 at 128 / 255, about
        // 0.5.
        return digits.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8, (number & 255) / 255f),
            _ => null,
        };
    }
}
