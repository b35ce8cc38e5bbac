/*
 * Checks how scenes load, unload and hand over, by comparing one diary that collects probe hooks,
 * active scene changes and completion events in order. The constructor lists three scenes that
 * each build a single probe, and Watch makes further ones where a test needs them. Finish runs
 * frames until an operation is done, and AssertChanges compares and then empties the diary, so
 * each check covers only what happened since the last one.
 */
namespace Ferrovane.Tests.Engine.Core;

public class StageTests : EngineTest
{
    private readonly List<string> diary = [];

    public StageTests()
    {
        foreach (string name in new[] { "a", "b", "c" })
            SceneCatalogue.Add(name, () => Watch(name));
        // The scene before the first load has an empty name, so that change reads ">a".
        Stage.ActiveSceneChanged += (from, to) => diary.Add($"{from.Name}>{to.Name}");
    }

    [FreshFact]
    public void AHeldLoadChangesNothingAndThenClosesTheOldSceneBeforeItOpensTheNew()
    {
        SceneCatalogue.Add("Pair", () =>
        {
            Watch("x");
            Watch("y");
        });
        Stage.LoadNow("a");
        Watch("kept").Object.KeepAcrossScenes();
        // The name is matched without regard to case, while the scene keeps its listed spelling
        // "Pair" in the diary.
        var load = Stage.Load("pair")!;
        load.MayActivate = false;
        load.Completed += _ => diary.Add("completed");
        diary.Clear();

        RunFrames(10);
        AssertChanges("");
        Assert.Equal((SceneOperation.Prepared, false, "a"), (load.Progress, load.IsDone, Stage.Active.Name));
        Assert.Null(Stage.FindObject("x"));

        load.MayActivate = true;
        RunFrames();
        // The old scene is gone before the new one wakes, and both new objects are created before
        // either is enabled. Completion comes last, after the change of the active scene.
        AssertChanges("a.disabled a.destroyed x.created y.created x.enabled y.enabled a>Pair completed");
        Assert.Equal(["x", "y", "kept"], Stage.ActiveObjects().Select(each => each.Name));

        // A handler added once the load is over runs at once instead of waiting for an event that
        // has passed.
        load.Completed += _ => diary.Add("afterwards");
        AssertChanges("afterwards");
    }

    [FreshFact]
    public void AnObjectKeptAcrossScenesByASceneBuilderWakesAtOnceAndOutlivesTheScene()
    {
        SceneCatalogue.Add("Builder", () =>
        {
            Watch("inside");
            Watch("service").Object.KeepAcrossScenes();
            diary.Add("built");
        });
        Stage.LoadNow("Builder");
        // Keeping "service" takes it out of the scene being built, so it wakes while the builder
        // is still running. "inside" has to wait until the builder has returned.
        AssertChanges("service.created service.enabled built inside.created inside.enabled >Builder");

        Stage.LoadNow("a");
        AssertChanges("inside.disabled inside.destroyed a.created a.enabled Builder>a");
        Assert.NotNull(Stage.FindObject("service"));
    }

    [FreshFact]
    public void ScenesOpenBesideEachOtherAndTheLastOneCannotBeUnloaded()
    {
        Stage.LoadNow("a");
        var first = Stage.Active;
        Assert.Null(Stage.Unload(first));
        Assert.Null(Stage.Load("unlisted"));
        diary.Clear();

        Finish(Stage.Load("b", SceneLoadMode.Additive));
        // There is no "a>b": an additive load leaves the active scene as it was.
        AssertChanges("b.created b.enabled");

        var empty = Stage.OpenEmpty("empty");
        Stage.MakeActive(empty);
        // New objects go into the active scene, so the guest is destroyed together with "empty".
        Watch("guest");
        Finish(Stage.Unload(empty));
        AssertChanges("a>empty guest.created guest.enabled guest.disabled guest.destroyed empty>b");

        // Each could go when it was asked for, but not both.
        Stage.Unload(first);
        Finish(Stage.Unload(Stage.Active));
        // The second unload still finishes, but b stays open because a has gone and it is now the
        // last scene.
        AssertChanges("a.disabled a.destroyed");
        Assert.Equal("b", Assert.Single(Stage.OpenScenes).Name);
    }

    [FreshFact]
    public void LoadsRunInTheOrderAskedForAndWhatAClosingSceneCreatesGoesWithIt()
    {
        Stage.LoadNow("a");
        SceneObject? debris = null;
        // The object is created in the middle of a's teardown, when a is already closing, and must
        // not be left over in the next scene.
        Stage.All<Probe>()[0].Then = hook => debris = hook == "destroyed" ? new("debris") : null;
        // Not awaited on purpose: the second load must queue behind this one, giving "a>b" and
        // then "b>c".
        Stage.Load("b");
        Finish(Stage.Load("c"));

        Assert.Equal([">a", "a>b", "b>c"], diary.Where(entry => entry.Contains('>')));
        Assert.True(debris is not null && debris.IsMissing());
    }

    [FreshFact]
    public void StartUpHooksRunAroundTheFirstSceneAndOneThatThrowsStopsNoOther()
    {
        StartupHooks.Diary = diary;
        GameLoop.Start("a", typeof(StartupHooks).Assembly);
        ExpectError("bad hook");
        Assert.Equal(["before", "a.created", "a.enabled", ">a", "after"], diary);
    }

    [FreshFact]
    public void ASceneThatCannotBeBuiltIsABrokenAssetAndLeavesTheOpenOneAlone()
    {
        // The builder fails halfway, after "half" exists, because that object has no IWaitable to
        // get.
        SceneCatalogue.Add("Ruin", () => Watch("half").Object.Get<IWaitable>());
        Stage.LoadNow("a");
        diary.Clear();

        Assert.Contains("\"Ruin\"", Assert.Throws<BrokenAssetException>(() => Stage.LoadNow("Ruin")).Message);
        // A new object landing in the active scene shows that the failed build is no longer the
        // place where objects go.
        Assert.Same(Stage.Active, new SceneObject("later").Scene);
        AssertChanges("");
    }

    private Probe Watch(string name) => new SceneObject(name).Add(new Probe(name, diary));

    private static void Finish(SceneOperation? operation) => RunUntil(() => operation!.IsDone);

    private void AssertChanges(string expected)
    {
        // How often the frame hooks appear depends on the number of frames run, so they are
        // dropped. Entries without a dot, such as "completed" or "a>b", don't match the two-part
        // pattern and stay.
        diary.RemoveAll(entry => entry.Split('.') is [_, "first" or "physics" or "frame" or "late"]);
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }

    /// <summary>Silent in other tests that start the game with this assembly's hooks.</summary>
    private static class StartupHooks
    {
        public static List<string>? Diary { get; set; }

        [RunAtStartup(StartupPhase.AfterFirstScene)]
        internal static void After() => Diary?.Add("after");

        /// <summary>
        /// Throws only while a test has set Diary; otherwise the conditional yields 0 and nothing
        /// happens.
        /// </summary>
        [RunAtStartup(StartupPhase.BeforeFirstScene)]
        internal static void Fail() => _ = Diary is null ? 0 : throw new IOException("bad hook");

        [RunAtStartup(StartupPhase.BeforeFirstScene)]
        internal static void Before() => Diary?.Add("before");
    }
}
