/*
 * Follows a table from the server through the cache file to the labels, and checks what happens
 * when a step fails. The constructor makes Russian the device's language but lists only English as
 * built in, so Init has to ask the FakeServer. A request stays open until a test calls Answer, and
 * the tests run frames to let the reply through. When no usable table comes, the game falls back
 * to English, which AssertFellBack verifies.
 */
using System.Net;
using Ferrovane.Engine.Network;
using Tovra.Localization;
using static Ferrovane.Tests.Support.FakeServer;
using static Languages.Language;
using static Tovra.LocalizationManager;

namespace Ferrovane.Tests.Framework.Localization;

/// <summary>Russian lies on a server; English is built in.</summary>
public class TextDownloadTests : LocalizationTest
{
    private const string Root = "https://example.com/game/text/";
    private const string Address = Root + "russian.json";

    private readonly FakeServer server = new();

    /// <summary>
    /// Set before any Init, which reads the folder, the tag and the paths.
    /// </summary>
    public TextDownloadTests()
    {
        (Phone.DataFolder, Phone.Locale, App.Version) = (TempFolder, "ru", "1.2");
        Settings.localized_text_path = new(Root, "");
        Settings.localized_local_storage = [English];
    }

    /// <summary>
    /// The app's version is part of the name, so a new version does not pick up a table cached by
    /// an older one.
    /// </summary>
    private string CacheFile => Path.Combine(TempFolder, "cache", "CachedText", "russian1.2.t");

    [FreshFact]
    public void ATableReachesTheLabelsWhenItArrivesAndThenComesFromTheCache()
    {
        var label = AddLabel(new LanguageText());
        InitLocalization.Init();
        // Ten frames without an answer: the label keeps its authored text and shows no
        // placeholder.
        RunFrames(10);
        Assert.Equal("authored", label.Text);

        server.Answer(Address, Table("Поехали"));
        RunFramesUntil(() => File.Exists(CacheFile));
        Assert.Equal("Поехали", label.Text);

        SetLanguage(English);
        Assert.Equal("Play", label.Text);
        SetLanguage(Russian);
        Assert.Equal("Поехали", label.Text);
        // One request in all: coming back to Russian was served without asking the server again.
        Assert.Equal([Address], server.Requests);
    }

    /// <summary>
    /// The first body is a valid table, so there the status alone must cause the refusal. The
    /// others arrive as 200 but are empty, a login page, JSON without data, or data whose items are
    /// no entries.
    /// </summary>
    [FreshTheory]
    [InlineData(500, """{"data": []}""")]
    [InlineData(200, "")]
    [InlineData(200, "<html>Sign in to use this network</html>")]
    [InlineData(200, """{"error": "moved"}""")]
    [InlineData(200, """{"data": [1]}""")]
    public void AnErrorReplyOrABrokenTableFallsBackAndIsNotCached(int status, string body)
    {
        server.Answer(Address, body, (HttpStatusCode)status);
        InitLocalization.Init();
        RunFramesUntil(() => localization_text is not null);
        AssertFellBack();
    }

    [FreshFact]
    public void AServerThatNeverAnswersIsGivenUpEvenWhileTheGameIsPaused()
    {
        // Game time stands still, so the patience has to be counted in real time; otherwise the
        // wait would never end.
        Clock.Scale = 0;
        InitLocalization.Init();
        RunUntil(() => localization_text is not null, Download.Patience + 1);
        AssertFellBack();
    }

    /// <summary>
    /// An empty file and one cut off in the middle, as an interrupted write would leave them.
    /// </summary>
    [FreshTheory]
    [InlineData("")]
    [InlineData("{\"data\": [{\"ke")]
    public void ADamagedCacheFileIsDeletedAndFetchedAgain(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CacheFile)!);
        File.WriteAllText(CacheFile, content);
        InitLocalization.Init();
        ExpectWarning("No cached text for Russian");
        // Checked before the server answers, so it is the damaged file that has gone and not a new
        // one that is missing.
        Assert.False(File.Exists(CacheFile));

        server.Answer(Address, Table("Поехали"));
        RunFramesUntil(() => File.Exists(CacheFile));
        // The cache keeps the reply's text unchanged, so it can be parsed again exactly like a
        // download.
        Assert.Equal(("Поехали", Table("Поехали")), (PlayText, File.ReadAllText(CacheFile)));
    }

    [FreshFact]
    public void ATableIsServedEvenWhenItCannotBeCached()
    {
        // A file where the cache folder belongs makes every attempt to create the folder fail.
        File.WriteAllText(Phone.CacheFolder, "a file in the folder's place");
        server.Answer(Address, Table("Поехали"));
        InitLocalization.Init();
        RunFramesUntil(() => loaded_text_lang == Russian);
        // The table is in use before the failed write is reported, so a few more frames are needed
        // to see the error.
        RunFrames(2);
        ExpectError("LoadableLangText");
    }

    [FreshTheory]
    [InlineData(200)]
    [InlineData(404)]
    public void ALateAnswerForALanguageAlreadyLeftChangesNothing(int status)
    {
        Settings.localized_local_storage = [English, German];
        Settings.available_languages = [English, German, Russian];
        AddTable(German, Table("Spielen"));
        Phone.Locale = "de";
        InitLocalization.Init();

        // Leaves a request for Russian open, then goes back to the built-in German before it is
        // answered.
        SetLanguage(Russian);
        SetLanguage(German);
        server.Answer(Address, Table("Поехали"), (HttpStatusCode)status);
        // Either sign shows that the late reply was dealt with: a cached file or a warning.
        // Checking the text sooner would prove nothing.
        RunFramesUntil(() => File.Exists(CacheFile) || Logged.Any(entry => entry.Level == LogLevel.Warn));
        Assert.Equal("Spielen", PlayText);
    }

    /// <summary>
    /// Two warnings are expected because two sources fail in turn: the download, then the built-in
    /// file for Russian. Only then does English serve.
    /// </summary>
    private void AssertFellBack()
    {
        RunFrames(2);
        ExpectWarning("No downloaded text for Russian");
        ExpectWarning("Text file for Russian not found !");
        Assert.Equal("Play", PlayText);
        Assert.False(File.Exists(CacheFile));
    }
}
