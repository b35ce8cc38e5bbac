/*
 * Checks the general helpers: enum parsing, text forms, random picks and shuffles, weighted
 * choice, time stamps, the stored identifier and fades. Random helpers are tested by repetition or
 * by bounds wide enough for chance. Time comes from the settable SetCalendar at the end of the
 * class, and stamps and the identifier pass through Preferences.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Framework.Core;

public class UtilsTests : EngineTest
{
    [FreshTheory]
    [InlineData("mainMENU", Tovra.Scenes.MainMenu)]
    [InlineData("", Tovra.Scenes.Push)]
    [InlineData(null, Tovra.Scenes.Push)]
    [InlineData("3", Tovra.Scenes.Push)]
    [InlineData("MainMenu, RateMeScene", Tovra.Scenes.Push)]
    public void OnlyANameGivesAMember(string? text, Tovra.Scenes expected) =>
        Assert.Equal(expected, Utils.ToEnum(text, Tovra.Scenes.Push));

    [FreshFact]
    public void TextsHaveTheirFixedForms()
    {
        Assert.Equal("Length = 2\n0:\ta\n1:\t\n", Utils.ConvertToString(["a", null]));
        Assert.Equal("Length = 1\nk:\t5\n", Utils.ConvertToString(new Dictionary<string, int> { ["k"] = 5 }));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Utils.Md5Sum("abc"));
        // Numeric references closed by a semicolon, decimal or hexadecimal, are cut out and not
        // decoded. Named ones and the unclosed "&#9" stay.
        Assert.Equal("Toms &amp; co; &#9", Utils.UnencodeHtml("Tom&#39;s &amp;&#x20; co; &#9"));
    }

    [FreshFact]
    public void PicksGoRoundToAMatchFromAnyStart()
    {
        int[] numbers = [2, 1, 3, 5];
        var parent = new SceneObject("Parent");
        Assert.Null(Utils.GetRandomElement(parent.Transform, child => child));
        var camera = parent.AddChild("First").Add<Camera>();
        parent.AddChild("Second");
        // One element matches, so a start elsewhere must wrap round to it. Twenty rounds make it
        // very unlikely that each start hits it directly.
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(2, Utils.GetRandomElement(numbers, int.IsEvenInteger));
            Assert.Same(
                camera,
                Utils.GetRandomElement(parent.Transform, child => child.Object.Find<Camera>())
            );
        }
        // With no match an index in range still comes back, so a caller can't tell from the result
        // that nothing matched.
        Assert.InRange(Utils.GetRandomIndex(numbers, int.IsNegative), 0, 3);
        Assert.Throws<ArgumentException>(() => Utils.GetRandomIndex<int>([], int.IsNegative));
    }

    [FreshFact]
    public void ShufflingACopyReachesEveryOrderAndSparesTheOriginal()
    {
        int[] numbers = [1, 2, 3];
        var orders = Enumerable
            .Range(0, 100)
            .Select(_ => string.Concat(Utils.Shuffle(numbers, create_copy: true)));

        // Counting is what runs the lazy query, so the original is compared after it. Three
        // numbers have 3! = 6 orders, and the chance that 100 shuffles miss one is below one in
        // ten million.
        Assert.Equal(6, orders.Distinct().Count());
        Assert.Equal([1, 2, 3], numbers);
    }

    [FreshFact]
    public void ARandomListKeepsItsOrderUntilItHasGrownByTwo()
    {
        RandomList<int> list = new(Enumerable.Range(0, 20));
        int[] dealt = [.. Enumerable.Range(0, 20).Select(_ => list.Get())];
        int[] order = [.. list];
        // Get steps forward before it reads, so dealing starts at index 1 and ends by wrapping to
        // index 0.
        Assert.Equal([.. order[1..], order[0]], dealt);

        list.Add(20);
        // One added item causes no new shuffle, and dealing goes on from index 0 to index 1. After
        // the second item the next Get shuffles.
        Assert.Equal(order[1], list.Get());
        Assert.Equal(order, list.Take(20));
        list.Add(21);
        list.Get();
        Assert.NotEqual(order, list.Take(20));
    }

    [FreshFact]
    public void WeightsShareOutTheChances()
    {
        var picks = Enumerable.Range(0, 2000).Select(_ => WeightedRandom.RandomW([1, 0, 3])).ToList();

        Assert.Equal([0, 2], picks.Distinct().Order());
        // Weight 1 of 4 gives about 500 of 2000 picks; the margin of 70 is over three and a half
        // standard deviations.
        Assert.InRange(picks.Count(pick => pick == 0), 430, 570);
        // The search must give index 0 here and not the neighbour whose weight is zero.
        Assert.Equal(0, WeightedRandom.BinarySearch(0.25f, WeightedRandom.CalcLookups([1, 0, 3])));
        Assert.Equal(-1, WeightedRandom.RandomW([]));
    }

    [FreshFact]
    public void AStampIsUtcTicksWithTheLocalMarkAndPassesOnlyAfterItsDelay()
    {
        var calendar = new SetCalendar { Now = new(2030, 1, 10, 12, 0, 0, TimeSpan.Zero) };
        Clock.Calendar = calendar;
        Utils.SetCurrentTimeToPref("stamp");
        // Setting the top bit marks the ticks as local in DateTime's binary form, though they
        // count UTC. The stored number is therefore negative.
        Assert.Equal($"{calendar.Now.UtcTicks | long.MinValue}", Preferences.GetText("stamp"));

        calendar.Now += TimeSpan.FromDays(2);
        // Exactly two days is not enough; one more tick is. Each default is the opposite of the
        // expected answer, so a fallback would fail the test.
        Assert.False(Utils.HasTimePassed("stamp", 2, defVal: true));
        calendar.Now += TimeSpan.FromTicks(1);
        Assert.True(Utils.HasTimePassed("stamp", 2, defVal: false));
    }

    [FreshTheory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableStampGivesTheDefault(string stamp)
    {
        Preferences.SetText("stamp", stamp);

        Assert.True(Utils.HasTimePassed("stamp", 2, defVal: true));
        Assert.False(Utils.HasTimePassed("stamp", 2, defVal: false));
    }

    [FreshFact]
    public void TheIdentifierIsKeptAndOwesNothingToTheSeed()
    {
        Dice.Seed(1);
        string uid = Utils.GetUID();

        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", uid);
        Assert.Equal(uid, Preferences.GetText("UID"));
        Assert.Equal(uid, Utils.GetUID());

        // An empty text counts as no identifier. Reseeding with the same 1 would repeat the first
        // one if it came from Dice.
        Preferences.SetText("UID", "");
        Dice.Seed(1);
        Assert.NotEqual(uid, Utils.GetUID());
    }

    [FreshFact]
    public void AFadeRunsWhilePausedAndSwitchesItsObject()
    {
        var group = new SceneObject("Panel").Add<UiGroup>();
        int done = 0;
        Clock.Scale = 0;
        // The values -1 and 2 act as 0 and 1: halfway the alpha is 0.5, where an unlimited fade
        // from 1 to -1 would be at 0.
        CoroutineHandler.Start(Utils.FadeAction(group, -1, 1, () => done++, toggle_object: true));
        RunSeconds(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.03f);
        RunSeconds(0.6f);
        Assert.Equal((0, false, 1), (group.Alpha, group.Object.Active, done));

        CoroutineHandler.Start(Utils.FadeAction(group, 2, 0, () => done++, toggle_object: true));
        // With a duration of 0 the fade finishes inside Start, before any frame is run.
        Assert.Equal((1, true, 2), (group.Alpha, group.Object.Active, done));
    }

    private sealed class SetCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        /// <summary>
        /// Time stands still until a test sets Now, which makes the one-tick comparison exact.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now;
    }
}
