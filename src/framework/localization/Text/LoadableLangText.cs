/*
 * Loads one language's table as a routine and hands it to the callback given at construction. An
 * identifier that is no valid URL is read from the resources. Otherwise a cached text is tried
 * first and the server second. Each of these ways parses into the result field and ends in one
 * Report, which counts a null result as failure.
 */
using System.Collections;
using Ferrovane.Engine.Network;
using Tovra.Utility;
using static Languages;

namespace Tovra.Localization;

/// <summary>Reads a language's text table from the resources or, at an https address, from the cache or the server.</summary>
public sealed class LoadableLangText : LoadableObject
{
    public const string cacheFolder = "/CachedText/";

    private readonly TextFormat format;
    private readonly Language targetLang;
    private readonly LoadResult? onDone;
    private LocalizationText? result;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang, allow_local_lang: true, force_local: false))
    {
        // A refused format leaves the callback unset, so the caller hears of it through the log
        // alone.
        if (format is TextFormat.none or TextFormat.Obsolete)
            TovraDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.onDone, this.targetLang) = (format, onDone, targetLang);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    /// <summary>
    /// Does not measure the load: it climbs from 0 to 1 each second to show that something is going
    /// on.
    /// </summary>
    public override float progress => Clock.Time % 1;

    protected override IEnumerator GetInstruction()
    {
        if (format == TextFormat.none)
            yield break;
        if (!IsValidURL())
        {
            Utils.Try(ReadResource, $"LoadableLangText: could not read resources {identifier}\n");
            // A missing resource leaves the result null, and the callback still hears of the
            // failure.
            Report();
            yield break;
        }

        var cache = TextCache.For(identifier);
        if (cache?.Read() is { } cached)
        {
            if (TryAccept(cached, "cached"))
            {
                Report();
                yield break;
            }
            // Removes a cached text that does not parse, so that the next load does not stumble on
            // it; this one goes on to the server.
            cache.Delete();
        }

        // The extension belongs to the server's address; the cache is keyed by the bare
        // identifier.
        using var download = new Download(identifier + LocalizationManager.FileExtension(format));
        // Frame by frame, so that a transition keeps its progress bar moving.
        while (!download.IsDone)
            yield return null;
        if (download.Error is { } error)
            WarnUnusable("downloaded", error);
        bool isAccepted = download.Error is null && TryAccept(download.Text, "downloaded");
        Report();

        // The table is delivered first and stored a frame later, so the write does not add to the
        // frame in which the callback does its work. The download stays open until then because
        // its text is read once more.
        yield return null;
        // Storing just what has parsed keeps an error page or a broken table out of the cache.
        if (isAccepted)
            cache?.Write(download.Text);
    }

    private void ReadResource()
    {
        if (Resources.Find<TextFile>(identifier) is { } file)
            Parse(file.Text);
    }

    /// <summary>A text from outside that is no table is no fault of the game's, so it is only warned of.</summary>
    private bool TryAccept(string content, string origin)
    {
        // A parser's exception becomes a plain refusal here; otherwise it would end the routine
        // before the server was tried or Report was reached.
        try
        {
            return Parse(content);
        }
        catch (Exception failure)
        {
            WarnUnusable(origin, failure.Message);
            return false;
        }
    }

    private bool Parse(string content) =>
        LocalizationText.TryParse(content, format, out result, targetLang.ToString());

    private void WarnUnusable(string origin, string reason) =>
        TovraDebug.Localization.Warning($"No {origin} text for {targetLang}: {reason}");

    private void Report() => onDone?.Invoke(result, result is not null, targetLang);
}
