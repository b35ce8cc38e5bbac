/*
 * Downloads a developer's page from the platform's store and cuts an app id out of the raw HTML by
 * searching for fixed text. LoadMostImportantApp starts the AwaitReply coroutine, which polls the
 * download once a frame and passes its bytes to FindApp. The listener gets the id, or null if the
 * request fails or nothing is found.
 */
using System.Collections;
using System.Text;
using Ferrovane.Engine.Network;
using Tovra.Utility;

namespace Tovra.AppStore;

/// <summary>Reads a developer's store page and names the first app listed on it.</summary>
public sealed class AccountInfo(Platform platform, Action<string?>? listener)
{
    private const char Quote = '"';

    public Action<string?>? result { get; } = listener;
    public Platform platform { get; } = platform;

    private static TovraSettingsData Settings => TovraSettings.settings;

    public void LoadMostImportantApp(string accountId)
    {
        string address =
            platform == Platform.IOS
                ? $"{Settings.store_developer_host}/us/developer/id{accountId}"
                : $"{Settings.store_pages_host}/{accountId}&hl=en";
        CoroutineHandler.Start(AwaitReply(new Download(address, ApplicationInfoLoader.userAgent)));
    }

    /// <summary>The app's id out of a page; null when the page is too short for its window or lacks the marker.</summary>
    internal static string? FindApp(byte[] page, Platform platform)
    {
        // The margin is taken off the page's length to give the bytes read: an iOS page of 120,000
        // gives 20,000, from 15,000 up to 35,000. Because start is below margin, the window stays
        // within the page.
        var (start, margin) = platform == Platform.IOS ? (15000, 100000) : (190000, 210000);
        if (page.Length - margin <= 0)
            return null;
        string html = Encoding.UTF8.GetString(page, start, page.Length - margin);
        return platform == Platform.IOS
            ? After(html, Settings.store_developer_host + "/us/app/", "&quot;targetId&quot;:&quot;", "&quot;")
            : After(html, null, $"<a href={Quote}/store/apps/details?id=", $"{Quote}");
    }

    /// <summary>
    /// Returns the text between marker and end, so com.a.b when that id follows the Android marker.
    /// If first is given, the search begins at its position and passes over earlier markers. A
    /// missing piece, the end included, gives null.
    /// </summary>
    private static string? After(string html, string? first, string marker, string end)
    {
        int from = 0;
        if (first is not null && (from = html.IndexOf(first, StringComparison.Ordinal)) < 0)
            return null;
        int begin = html.IndexOf(marker, from, StringComparison.Ordinal);
        if (begin < 0)
            return null;
        begin += marker.Length;
        int stop = html.IndexOf(end, begin, StringComparison.Ordinal);
        return stop < 0 ? null : html[begin..stop];
    }

    private IEnumerator AwaitReply(Download? request)
    {
        if (request is null)
        {
            TovraDebug.Game.Warning("Load Account page with NULL operation");
            result?.Invoke(null);
            yield break;
        }
        using (request)
        {
            while (!request.IsDone)
                yield return null;
            string? app = null;
            if (request.Error is { } error)
                TovraDebug.Game.Warning($"Load Account page error:{error}");
            else
                app = FindApp(request.Bytes, platform);
            // Called inside the using block, so the download is disposed only after the listener
            // returns.
            result?.Invoke(app);
        }
    }
}
