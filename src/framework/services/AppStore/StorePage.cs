using System.Text;
using Tovra.Utility;

namespace Tovra.AppStore;

/// <summary>Reads the app's record out of its public store page, marker by marker.</summary>
internal static class StorePage
{
    public const string DumpFileName = "LastPageAdContent.data";

    private const int LongPage = 400000;
    private const int LongPageStart = 350000;
    private const int DescriptionLimit = 100;
    private const int DescriptionCut = 95;
    private const char Quote = '"';

    /// <summary>Null when the page shows no icon, which means it is not the page it should be.</summary>
    public static ApplicationInfo? Parse(byte[] page, ApplicationInfo info)
    {
        string html =
            page.Length > LongPage
                ? Encoding.UTF8.GetString(page, LongPageStart, page.Length - LongPageStart)
                : Encoding.UTF8.GetString(page);
        var reader = new Cursor(html);

        if (FindIcon(reader) is not { } icon)
        {
            TovraDebug.Game.Warning("Parse wrong Applciation page");
            Dump(html);
            return null;
        }
        info.artworkUrl100 = icon;

        if (reader.Skip($"itemprop={Quote}name{Quote}>") && reader.Skip(">") && reader.Until("<") is { } name)
            info.trackName = Utils.UnencodeHtml(name);
        if (
            reader.Skip($"href={Quote}/{ApplicationInfo.androidAccountIdPrefix}")
            && reader.Until($"{Quote}") is { } account
        )
            info.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        if (
            reader.Skip("data-screenshot-item-index=")
            && reader.Skip($"srcset={Quote}")
            && reader.UntilAny(' ', Quote) is { } screenshot
        )
            info.imageURL = screenshot;
        if (
            reader.Skip($"<meta itemprop={Quote}description{Quote} ")
            && reader.Skip($"content={Quote}")
            && reader.Until($"{Quote}>") is { } description
        )
            info.description =
                description.Length > DescriptionLimit ? description[..DescriptionCut] + "..." : description;
        if (reader.Skip(">Current Version<") && reader.Version() is { } version)
            info.version = version;
        return info;
    }

    private static string? FindIcon(Cursor reader)
    {
        while (reader.Skip($"<img src={Quote}"))
        {
            if (reader.Until($"{Quote}") is { } address && address.Contains("=w240"))
                return address;
        }
        return null;
    }

    private static void Dump(string html) =>
        Utils.Try(
            () =>
            {
                Directory.CreateDirectory(Phone.CacheFolder);
                File.WriteAllText(Path.Combine(Phone.CacheFolder, DumpFileName), html);
            },
            "Write the store page dump"
        );

    /// <summary>Each search starts where the last one that succeeded left off; a failed one moves nothing.</summary>
    private sealed class Cursor(string text)
    {
        private int position;

        public bool Skip(string marker)
        {
            int found = text.IndexOf(marker, position, StringComparison.Ordinal);
            if (found < 0)
                return false;
            position = found + marker.Length;
            return true;
        }

        public string? Until(string end)
        {
            int found = text.IndexOf(end, position, StringComparison.Ordinal);
            return found < 0 ? null : Take(found, end.Length);
        }

        public string? UntilAny(params char[] ends)
        {
            int found = text.IndexOfAny(ends, position);
            return found < 0 ? null : Take(found, 1);
        }

        /// <summary>From the digits before the next '.', so that a major version of two digits is whole.</summary>
        public string? Version()
        {
            int dot = text.IndexOf('.', position);
            if (dot < 0)
                return null;
            int start = dot;
            while (start > position && char.IsAsciiDigit(text[start - 1]))
                start--;
            int end = text.IndexOf('<', dot);
            if (end < 0)
                return null;
            position = start;
            return Take(end, 1);
        }

        private string Take(int end, int skip)
        {
            string taken = text[position..end];
            position = end + skip;
            return taken;
        }
    }
}
