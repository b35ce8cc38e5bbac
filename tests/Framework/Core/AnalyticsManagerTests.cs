/*
 * Checks which events reach the subscribers of AnalyticsManager, how names are validated on each
 * platform, how the compact field text is parsed and how scene changes become screen events. The
 * constructor subscribes a recorder that writes each event into heard as its name, followed by its
 * fields if there are any, and the tests compare that list with the expected errors.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.Core;

public class AnalyticsManagerTests : EngineTest
{
    private readonly List<string> heard = [];

    public AnalyticsManagerTests() =>
        AnalyticsManager.OnLogEvent += (name, fields) =>
            heard.Add(fields is null ? name : $"{name} {AnalyticsManager.ConvertFieldsToString(fields)}");

    [FreshFact]
    public void OnAPhoneOnlyTheLengthOfTheNameIsChecked()
    {
        string longest = new('a', 40);
        foreach (string name in new[] { "", longest + "a", longest, "a b.c" })
            AnalyticsManager.Log(name);
        // The empty text yields null fields, so the recorder hears the bare name.
        AnalyticsManager.Log(AnalyticsEvents.Promo, "");

        Assert.Equal([longest, "a b.c", "Promo"], heard);
        ExpectError("Param names can be 1..40 characters long!", times: 2);
    }

    [FreshTheory]
    [InlineData(Platform.Desktop, 0)]
    [InlineData(Platform.Authoring, 1)]
    public void ElsewhereNoProviderHearsAndAuthoringReportsTheFirstBadName(Platform platform, int errors)
    {
        App.Platform = platform;
        AnalyticsManager.Log("fine", "key", 1);
        // A bad event name ends the check, so its equally bad key is not reported; the next call
        // has a good name and gets as far as its key.
        AnalyticsManager.Log("bad name", "unchecked key", 1);
        AnalyticsManager.Log("fine", "bad.key", 1);

        Assert.Empty(heard);
        ExpectError("Name: bad name", errors);
        ExpectError("Name: bad.key", errors);
    }

    [FreshFact]
    public void TheCompactFormGivesNumbersOnlyForPlainDigits()
    {
        Dictionary<string, object> expected = new()
        {
            ["score"] = 12,
            ["time"] = 1.5f,
            ["message"] = "msg",
            ["delta"] = "-3",
            ["a"] = "1.2.3",
            ["big"] = "99999999999",
            [" blank"] = "",
        };

        // Empty pieces are skipped, so "time::1.5" still gives 1.5, and a third piece such as "x"
        // is dropped. A lone "msg" goes under "message". A sign, a second point or a number too
        // big for an int leaves the value as text. Values are trimmed but keys are not, as "
        // blank" shows.
        Assert.Equal(
            expected,
            AnalyticsManager.ConvertStringToFieldss(
                "score: 12:x;time::1.5;;msg;delta:-3;a:1.2.3;big:99999999999; blank: ;:"
            )
        );
        // Both words lack a key and would go under "message", so the second is a duplicate.
        Assert.Throws<ArgumentException>(() => AnalyticsManager.ConvertStringToFieldss("one;two"));
    }

    [FreshFact]
    public void SceneChangesAreLoggedUnderTheNameThatTheHooksLeave()
    {
        static void Enter(string scene) => Stage.MakeActive(Stage.OpenEmpty(scene));
        Enter("None");
        Enter("MainMenu");
        AnalyticsManager.game_mode = 2;
        Enter("Map");
        AnalyticsManager.OnScreenViewLog += (ref name, scene) =>
        {
            name = scene.Name == "Secret" ? "" : name.ToUpperInvariant();
            // The name set through ref before the throw still counts: "Shop_2" is logged as
            // "SHOP_2", and the emptied name of "Secret" suppresses its event.
            throw new InvalidOperationException();
        };
        Enter("Shop");
        Enter("Secret");

        Assert.Equal(
            ["LogScreen message:MainMenu", "LogScreen message:Map_2", "LogScreen message:SHOP_2"],
            heard
        );
        ExpectError("OnScreenViewLog", times: 2);
    }

    [FreshFact]
    public void AThrowingProviderDoesNotReachTheCaller()
    {
        AnalyticsManager.OnLogEvent += (_, _) => throw new InvalidOperationException();
        AnalyticsManager.LogStartApplication();

        Assert.Equal(["StartApplication"], heard);
        ExpectError("Log Event");
    }
}
