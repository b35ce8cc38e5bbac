/*
 * Checks how remote values are fetched, kept between runs and read with a default. StartWith
 * writes the device file that sets the outcome of the fetch and the values it brings, then starts
 * the game. The fetch ends on another thread, so a test runs frames until IsUpdated or a callback
 * tells that it is over, and only then reads.
 */
using Ferrovane.Device;
using Ferrovane.Device.Remote;
using Tovra.Services;

namespace Ferrovane.Tests.AdsServices.Cloud;

public class RemoteConfigTests : CloudTest
{
    [FreshFact]
    public void ACallbackWaitsForTheFetchAndRunsOnceOnTheMainThreadOrAtOnceWhenItIsOver()
    {
        StartWith("fetch: Stalls, values: { speed: 7 }");
        int early = 0,
            late = 0;
        var main = Environment.CurrentManagedThreadId;
        RemoteConfig.Update(() =>
        {
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            early++;
        });
        RunFrames(10);
        Assert.False(RemoteConfig.IsUpdated);
        Assert.Equal(0, early);
        // The source already holds 7, but until the fetch ends a read gives the caller's default.
        Assert.Equal(3, RemoteConfig.GetInt("speed", 3));

        Remote.Fetch = Outcome.Works;
        RunUntilAnswered(() => early > 0);
        // Gives a callback that was wrongly kept in the queue the chance to run twice.
        RunFrames(5);
        // No frame runs after this call, so the callback must run inside it to be counted.
        RemoteConfig.Update(() => late++);

        Assert.Equal((1, 1), (early, late));
        Assert.Equal(7, RemoteConfig.GetInt("speed", 3));
    }

    [FreshTheory]
    [InlineData("Works", true, "fresh")]
    [InlineData("Fails", true, "kept")]
    [InlineData("Works", false, "kept")]
    public void AFetchThatCannotHappenLeavesTheValuesKeptFromTheLastOne(
        string outcome,
        bool online,
        string expected
    )
    {
        // Stands for the values of an earlier run, so it must be on disk before the game starts. A
        // successful fetch replaces the file as well as the value in memory.
        File.WriteAllText(Path.Combine(TempFolder, StoredRemoteValues.FileName), """{"word":"kept"}""");
        StartWith($"fetch: {outcome}, values: {{ word: fresh }}", online: online);
        RunUntilAnswered(() => RemoteConfig.IsUpdated);

        Assert.Equal(expected, RemoteConfig.GetString("word"));
        Assert.Contains(expected, File.ReadAllText(Path.Combine(TempFolder, StoredRemoteValues.FileName)));
    }

    /// <summary>
    /// The default of 5 covers a missing key, a word and a number too large for an int; on the
    /// desktop even a good value is not used.
    /// </summary>
    [FreshTheory]
    [InlineData(Platform.Android, "", 5)]
    [InlineData(Platform.Android, "values: { n: 12 }", 12)]
    [InlineData(Platform.Android, "values: { n: twelve }", 5)]
    [InlineData(Platform.Android, "values: { n: 3000000000 }", 5)]
    [InlineData(Platform.Desktop, "values: { n: 12 }", 5)]
    public void AValueThatIsMissingOrWrongGivesTheDefault(Platform platform, string remote, int expected)
    {
        StartWith(remote, platform);
        RunUntilAnswered(() => RemoteConfig.IsUpdated);
        Assert.Equal(expected, RemoteConfig.GetInt("n", 5));
    }

    [FreshFact]
    public void AReadAskedToThrowSaysWhatIsMissing()
    {
        StartWith();
        RunUntilAnswered(() => RemoteConfig.IsUpdated);
        Assert.Throws<KeyNotFoundException>(() => RemoteConfig.GetString("absent", throwOnNotFound: true));
    }

    [FreshFact]
    public void ADictionaryComesFromAJsonObjectOnly()
    {
        // The single quotes make each value a plain string for YAML, so the JSON inside is parsed
        // only when GetDictionary reads it.
        StartWith(
            """values: { limits: '{"cars": 4, "rate": 0.5, "name": "x", "list": [1]}', plain: 'not json', list: '[1, 2]' }"""
        );
        RunUntilAnswered(() => RemoteConfig.IsUpdated);

        var limits = RemoteConfig.GetDictionary("limits")!;
        // These casts unbox and need the exact type: whole numbers come as long, fractions as
        // double.
        Assert.Equal(
            (4L, 0.5, "x"),
            ((long)limits["cars"]!, (double)limits["rate"]!, (string)limits["name"]!)
        );
        Assert.Equal([1L], (List<object?>)limits["list"]!);
        // Text that is not JSON gives null even though a default is passed, while valid JSON that
        // is not an object gives an empty dictionary.
        Assert.Null(RemoteConfig.GetDictionary("plain", []));
        Assert.Empty(RemoteConfig.GetDictionary("list", [])!);
    }
}
