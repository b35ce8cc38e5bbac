/*
 * Checks how store data about the game is fetched, parsed, cached and reused, against a loopback
 * server that stands in for the store hosts. The constructor points the three host settings at
 * that server, so a test first sets the platform and registers a reply, then starts a request and
 * runs frames until the callback has been heard. Refresh wraps that wait for the tests that need
 * one forced refresh. Settings, platform and the current record are static state, so the order of
 * setup before request matters.
 */
using System.Net;
using System.Text;
using Tovra;
using Tovra.AppStore;

namespace Ferrovane.Tests.Framework.Services;

public class StoreInfoTests : EngineTest
{
    private const string AppId = "com.example.crossing";
    private const string PagePath = "/store/apps/details?id=" + AppId + "&hl=en";
    private const string LookupPath = "/us/lookup?bundleId=" + AppId;

    /// <summary>
    /// At 120 characters this is longer than the record keeps: the first test expects 95 of them
    /// followed by three dots, 98 in all.
    /// </summary>
    private static readonly string LongDescription = new('d', 120);

    /// <summary>
    /// Each fragment feeds one field of the record, with decoys beside some of them. The first
    /// image must lose to the icon with both width and height, the numeric entity must vanish from
    /// the name and leave its two surrounding spaces, and the "2x" after the screenshot address
    /// must be cut off.
    /// </summary>
    private static readonly string Page = $"""
        <html><img src="https://img.example/a=w120"><img src="https://img.example/icon=w240-h480">
        <h1 itemprop="name"><span>Crossing &#8211; Keeper</span></h1>
        <a href="/store/apps/dev?id=4242">Tovra</a>
        <div data-screenshot-item-index="0"><img srcset="https://img.example/shot1 2x" alt="">
        <meta itemprop="description" content="{LongDescription}">
        <div>Current Version</div><span>12.4.1</span></html>
        """;

    private readonly LoopbackServer server = new();

    public StoreInfoTests()
    {
        Phone.DataFolder = TempFolder;
        App.Identifier = AppId;
        App.Platform = Platform.Android;
        // One server plays all three hosts, so the tests tell requests apart by path alone. These
        // must be set before a request starts.
        TovraSettings.settings.store_pages_host = server.Address;
        TovraSettings.settings.store_lookup_host = server.Address;
        TovraSettings.settings.store_developer_host = server.Address;
    }

    /// <summary>
    /// A property and not a static field, so the folder is read when a test uses it, after the
    /// constructor has set the data folder.
    /// </summary>
    private static string CacheFile => Path.Combine(Phone.CacheFolder, "AppStoreInfo.json");

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [FreshFact]
    public void AStorePageFillsTheRecordAndTheCache()
    {
        server.Reply(PagePath, Page);

        var record = Refresh();

        // Fields are compared as one tuple, so a failure shows the whole record. The Android page
        // has no track id, which must come out as an empty string and not null, and the account id
        // is the developer link without its leading slash.
        Assert.NotNull(record);
        Assert.Equal(
            (
                "https://img.example/icon=w240-h480",
                "Crossing  Keeper",
                "store/apps/dev?id=4242",
                "https://img.example/shot1",
                new string('d', 95) + "...",
                "12.4.1",
                AppId,
                ""
            ),
            (
                record.iconURL,
                record.name,
                record.accountId,
                record.imageURL,
                record.description,
                record.version,
                record.bundleId,
                record.trackId
            )
        );
        // Assert.Single also proves that one refresh costs exactly one request, sent with the
        // loader's own user agent.
        Assert.Equal((PagePath, ApplicationInfoLoader.userAgent), Assert.Single(server.Requests));
        Assert.Same(record, ApplicationInfo.current);
        Assert.Equal("12.4.1", ApplicationInfo.Parse(File.ReadAllText(CacheFile))!.version);
        // A successful refresh must stamp the time, since a later unforced call relies on it to
        // answer without asking the server.
        Assert.False(Utils.HasTimePassed(ApplicationInfo.updateTimeStampPref, 1));
    }

    [FreshFact]
    public void ALookupReplyReadsStraightIntoTheRecord()
    {
        App.Platform = Platform.IOS;
        // The ids arrive as JSON numbers but are held as text, and 6471035829 is too large for a
        // 32-bit integer. The null screenshot list must yield an empty image address instead of an
        // exception.
        server.Reply(
            LookupPath,
            """{"resultCount":1,"results":[{"trackId":6471035829,"artistId":77,"trackName":"Keeper","bundleId":"com.example.crossing","ipadScreenshotUrls":null,"kind":"software"}]}"""
        );

        var record = Refresh();

        Assert.Equal(
            ("6471035829", "77", "Keeper", ""),
            (record?.trackId, record?.accountId, record?.name, record?.imageURL)
        );
    }

    /// <summary>
    /// A leading exclamation mark in the last argument means the message is logged as an error;
    /// without it a warning is expected.
    /// </summary>
    [FreshTheory]
    [InlineData(Platform.Android, "error", "Load Application Page error:")]
    [InlineData(Platform.Android, "hang up", "Load Application Page error:")]
    [InlineData(Platform.Android, "empty", "!Application info loaded empty data")]
    [InlineData(Platform.Android, "short", "Parse wrong Applciation page")]
    [InlineData(Platform.Android, "garbled", "Parse wrong Applciation page")]
    [InlineData(Platform.IOS, "error", "Load Application Page error:")]
    [InlineData(Platform.IOS, "empty", "!Application info loaded empty data")]
    [InlineData(Platform.IOS, "short", "!AppiOSLookup is empty")]
    [InlineData(Platform.IOS, "garbled", "the reply is unreadable")]
    public void AFailedReplyEndsTheRefreshWithNothingAndTheNextOneAsksAgain(
        Platform platform,
        string reply,
        string logged
    )
    {
        App.Platform = platform;
        string path = platform == Platform.IOS ? LookupPath : PagePath;
        switch (reply)
        {
            case "error":
                server.Reply(path, "", HttpStatusCode.ServiceUnavailable);
                break;
            case "hang up":
                server.HangUp(path);
                break;
            case "empty":
                server.Reply(path, "");
                break;
            case "short":
                server.Reply(
                    path,
                    platform == Platform.IOS ? """{"resultCount":0,"results":[]}""" : "<html>"
                );
                break;
            case "garbled":
                // Both bodies break off midway: the JSON ends where a value is due, and the page
                // holds a control character and an image address without its closing quote.
                server.Reply(
                    path,
                    platform == Platform.IOS ? """{"results":[{"trackId":""" : "\u0001\uFFFD<img src=\"x"
                );
                break;
        }

        Assert.Null(Refresh());

        if (logged.StartsWith('!'))
            ExpectError(logged[1..]);
        else
            ExpectWarning(logged);
        // A failure must leave no trace that could pass for a result: no current record, no cache
        // file and no fresh time stamp.
        Assert.Null(ApplicationInfo.current);
        Assert.False(File.Exists(CacheFile));
        Assert.True(Utils.HasTimePassed(ApplicationInfo.updateTimeStampPref, 1));
        // Just the Android replies that arrive but fail to parse leave the page on disk. Transport
        // errors, empty bodies and the iOS lookups must not create this file.
        Assert.Equal(
            platform == Platform.Android && logged.StartsWith("Parse"),
            File.Exists(Path.Combine(Phone.CacheFolder, "LastPageAdContent.data"))
        );

        // The count is taken before the second refresh because the first may already have asked. A
        // different failure, 404, is used so that its warning comes from this request.
        int asked = server.Requests.Count;
        server.Reply(path, "", HttpStatusCode.NotFound);
        Assert.Null(Refresh());
        Assert.True(server.Requests.Count > asked);
        ExpectWarning("Load Application Page error:");
    }

    [FreshFact]
    public void ListenersJoinTheRunningRefreshAndARecentRecordIsAnsweredAtOnce()
    {
        // Holding the reply keeps the first refresh running while the second caller arrives;
        // otherwise there would be nothing to join.
        server.Hold(PagePath);
        List<ApplicationInfo?> heard = [];
        var first = ApplicationInfo.UpdateCurrent(heard.Add);
        var second = ApplicationInfo.UpdateCurrent(heard.Add);
        Assert.NotNull(first);
        Assert.Same(first, second);
        server.Reply(PagePath, Page);

        FakeServer.RunFramesUntil(() => heard.Count == 2);
        Assert.NotNull(heard[0]);
        Assert.Same(heard[0], heard[1]);

        // No frames run between this call and the next assertion, so the callback must have been
        // called synchronously. The null return says that no refresh was started.
        Assert.Null(ApplicationInfo.UpdateCurrent(heard.Add));
        Assert.Same(heard[0], heard[2]);
        Assert.Single(server.Requests);

        // Force skips the recent record, hence a second request and a fourth callback.
        Assert.NotNull(ApplicationInfo.UpdateCurrent(heard.Add, force: true));
        FakeServer.RunFramesUntil(() => heard.Count == 4);
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// The cache wins on every platform tried, Desktop included. A broken cache logs an error and
    /// falls back to the bundled resource, while Desktop without a cache gets null even though a
    /// resource is registered.
    /// </summary>
    [FreshTheory]
    [InlineData(Platform.Android, "cached", "cached")]
    [InlineData(Platform.Android, "{ broken", "built in")]
    [InlineData(Platform.Android, null, "built in")]
    [InlineData(Platform.IOS, null, "built in")]
    [InlineData(Platform.Desktop, null, null)]
    [InlineData(Platform.Desktop, "cached", "cached")]
    public void TheRecordComesFromTheCacheElseFromThePhonesBuiltInOne(
        Platform platform,
        string? cache,
        string? expected
    )
    {
        App.Platform = platform;
        string resource = platform == Platform.IOS ? "iOSAppStoreInfo" : "AndroidAppStoreInfo";
        Resources.Add(resource, () => new TextFile(resource, """{"trackName":"built in"}"""));
        if (cache is not null)
        {
            Directory.CreateDirectory(Phone.CacheFolder);
            // The word "cached" is turned into a valid serialized record; other values are written
            // as they are, which is how the broken JSON gets in.
            File.WriteAllText(
                CacheFile,
                cache == "cached" ? new ApplicationInfo { trackName = "cached" }.ToJson() : cache
            );
        }

        Assert.Equal(expected, ApplicationInfo.GetCurrent()?.name);

        if (cache is "{ broken")
            ExpectError("Read AppStore Info from Cache");
    }

    /// <summary>
    /// The filler lengths decide whether the marker is found. On Android the link at 190000 is
    /// found in a page of about 220000 characters, but not when the page ends near 200000, nor when
    /// the link sits at 100 in a page of about 230000. On iOS the target id counts only with a
    /// store link before it, and a page of 50000 without any marker gives null.
    /// </summary>
    [FreshTheory]
    [InlineData(
        Platform.Android,
        190000,
        "<a href=\"/store/apps/details?id=com.example.first\">",
        30000,
        "com.example.first"
    )]
    [InlineData(
        Platform.Android,
        190000,
        "<a href=\"/store/apps/details?id=com.example.first\">",
        10000,
        null
    )]
    [InlineData(Platform.Android, 100, "<a href=\"/store/apps/details?id=com.example.first\">", 230000, null)]
    [InlineData(
        Platform.IOS,
        15000,
        "HOST/us/app/keeper &quot;targetId&quot;:&quot;6471&quot;",
        110000,
        "6471"
    )]
    [InlineData(Platform.IOS, 15000, "&quot;targetId&quot;:&quot;6471&quot;", 110000, null)]
    [InlineData(Platform.IOS, 0, "", 50000, null)]
    public void ADevelopersPageNamesTheFirstAppWithinItsWindow(
        Platform platform,
        int before,
        string marker,
        int after,
        string? expected
    )
    {
        string accountPath =
            platform == Platform.IOS ? "/us/developer/id4242" : "/store/apps/dev?id=4242&hl=en";
        // The filler is ASCII, one byte per character, so the lengths hold in characters and in
        // bytes alike.
        string body =
            new string('x', before) + marker.Replace("HOST", server.Address) + new string('y', after);
        server.Reply(accountPath, Encoding.UTF8.GetBytes(body));
        // Null is a valid answer, so the wait needs a start value that no reply can produce.
        string? found = "unanswered";

        // The id takes the form that a record's accountId has on that platform: a bare number on
        // iOS, a relative link on Android.
        new AccountInfo(platform, app => found = app).LoadMostImportantApp(
            platform == Platform.IOS ? "4242" : "store/apps/dev?id=4242"
        );
        FakeServer.RunFramesUntil(() => found != "unanswered");

        Assert.Equal(expected, found);
    }

    /// <summary>
    /// Android pages take a language code and the iOS lookup a country code, so Swedish is "sv" in
    /// one and "se" in the other. Ukrainian shows the fallback to English and the US.
    /// </summary>
    [FreshTheory]
    [InlineData(Languages.Language.Swedish, "sv", "se")]
    [InlineData(Languages.Language.Arabic, "ar", "bh")]
    [InlineData(Languages.Language.Ukrainian, "en", "us")]
    public void EachStoreNamesALanguageItsOwnWay(Languages.Language language, string page, string lookup) =>
        Assert.Equal(
            (page, lookup),
            (
                StoreLanguages.GetLanguageISO2(language, Platform.Android),
                StoreLanguages.GetLanguageISO2(language, Platform.IOS)
            )
        );

    /// <summary>
    /// Forces a refresh so that a recent record cannot answer for the server, and runs frames until
    /// the callback comes. The separate flag is needed because a failed refresh answers with null,
    /// which would look the same as no answer yet.
    /// </summary>
    private static ApplicationInfo? Refresh()
    {
        ApplicationInfo? heard = null;
        bool answered = false;
        ApplicationInfo.UpdateCurrent(
            record =>
            {
                heard = record;
                answered = true;
            },
            force: true
        );
        FakeServer.RunFramesUntil(() => answered);
        return heard;
    }
}
