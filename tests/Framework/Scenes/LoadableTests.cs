/*
 * Tests the resources that a transition loads on its way: queueing, order, progress, faults,
 * removal and the toast with the size. Nearly all use one of two helpers: Download, a
 * LoadableObject that works for sixty frames and then calls back, and Faulty, an ILoadable that
 * breaks in a chosen way. A loadable is queued first, then GoTo or SwitchToScene starts a
 * transition that runs it, and Events shows what ran and in which order.
 */
using System.Collections;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

public class LoadableTests : SceneFlowTest
{
    [FreshFact]
    public void QueuedResourcesLoadInOrderBeforeTheSceneWithASmoothShareOfTheBar()
    {
        float atSecond = 0;
        new Download("first", Note("first")).LoadForNextScene();
        // The two delegates run in turn, so atSecond is the bar's value at the moment the second
        // download is done.
        new Download("second", Note("second") + (() => atSecond = Progress[^1])).LoadForNextScene();
        // The third one queues another when it finishes, and that one must still load before the
        // scene opens.
        new Download("third", Note("third") + new Download("late", Note("late")).Preload).LoadForNextScene();
        // This transition is told to leave the loadables alone, so the queue has to survive it
        // untouched.
        SceneLoaderBase.SwitchToScene("Shop")!.HandleILoadable(false);
        ArriveIn("Shop");
        Assert.Empty(Events);

        Progress.Clear();
        Stage.ActiveSceneChanged += (_, to) => Events.Add(to.Name);
        GoTo("Level");
        Assert.Equal(["first", "second", "third", "late", "Level"], Events);
        // Two of three known downloads are done, hence 2/3; the late one is not yet queued and
        // cannot count.
        Assert.Equal(2 / 3f, atSecond, 0.02f);
        // The last values are left out, as the bar may jump at the end. Before that it must not
        // gain more than one frame's time per step, with one percent for rounding.
        var bar = Progress[..^3];
        Assert.All(bar.Zip(bar.Skip(1)), step => Assert.True(step.Second - step.First < FrameTime * 1.01f));
        Assert.Null(SceneLoaderBase.FindLoadable<Download>());
    }

    /// <summary>
    /// The first two faults pass silently and the rest log one error each. The second trip shows
    /// that a faulty loadable is not tried again.
    /// </summary>
    [FreshTheory]
    [InlineData("no routine", 0)]
    [InlineData("never done", 0)]
    [InlineData("throws at once", 1)]
    [InlineData("throws later", 1)]
    [InlineData("progress throws", 1)]
    public void AFaultyLoadableRunsOnceAndTheNextOneFollows(string fault, int errors)
    {
        SceneLoaderBase.AddLoadable(new Faulty(fault, Note("faulty")));
        new Download("next", Note("next")).LoadForNextScene();
        GoTo("Level");
        GoTo("Shop");

        ExpectError("Loadable InvalidOperationException", errors);
        Assert.Equal(["faulty", "next"], Events);
    }

    /// <summary>
    /// Outside the start scene the load begins at once; in InitScene it waits for the next
    /// transition. Both must end the same way.
    /// </summary>
    [FreshTheory]
    [InlineData("Menu", LoadableObject.modeLoadAsync)]
    [InlineData("InitScene", LoadableObject.modeNotLoad)]
    public void ALoadThatThrowsCountsAsDoneWhoeverStartedIt(string scene, byte mode)
    {
        Stage.LoadNow(scene);
        // Notes first and then throws, so the single note proves one run despite the failure.
        var download = new Download("table", Note("ran") + Fail);
        download.LoadOnZeroScene();
        Assert.Equal(mode, download.loadMode);
        GoTo("Level");

        ExpectError("Loadable InvalidOperationException");
        Assert.Equal(["ran"], Events);
        // A failed load counts as done, so queueing it again is refused with an error.
        download.LoadForNextScene();
        ExpectError("LoadableObject already loaded, but you try call LoadForNextScene().");
    }

    [FreshFact]
    public void AResourceTiedToScenesLoadsOnTheWayToThem()
    {
        var cleared = new Download("cleared", Note("cleared"));
        // Tied to an empty list of scenes and then released, it must not load on any of the trips
        // below.
        cleared.SetNecessaryFor([]);
        cleared.ClearNecessaryAll();
        new Download("level", Note("level")).SetNecessaryFor(["Level"]);
        GoTo("Shop");
        Assert.Empty(Events);

        SceneLoaderBase.SwitchToScene("Level");
        // Tied after the transition to Level has begun, yet still in time, and it even runs before
        // the one that was tied earlier.
        new Download("just in time", Note("just in time")).SetNecessaryFor(["Level"]);
        ArriveIn("Level");
        GoTo("Menu");
        Assert.Equal(["just in time", "level"], Events);
        Assert.Empty(SceneLoaderBase.OffersList!);
    }

    [FreshFact]
    public void RemovingCancelsEveryLoadableOfThatIdentifier()
    {
        Download[] downloads = [new("a", Note("a")), new("b", Note("b")), new("a", Note("a"))];
        Array.ForEach(downloads, SceneLoaderBase.AddLoadable);
        SceneLoaderBase.RemoveLoadable("a");
        // Both entries named a are marked done without their callbacks running; b is untouched.
        Assert.Equal([true, false, true], downloads.Select(each => each.isDone));
        GoTo("Level");
        Assert.Equal(["b"], Events);
    }

    [FreshTheory]
    [InlineData("en-US", "1/2 Kb Please wait, the update is downloading.")]
    [InlineData("ru", "1/2 Kb Пожалуйста, подождите, скачивается обновление.")]
    public void ADownloadOfKnownSizeShowsAToastForAsLongAsItIsWaitedFor(string locale, string text)
    {
        // The toast comes from a resource, so without this template there would be no message to
        // show.
        Resources.Add(ServiceMessage.ResourcePath, () =>
            new Template("Toast", root =>
                root.Add<UiRect>().Object.Add<ServiceMessage>().message = root.Add<Label>()
            )
        );
        Phone.Locale = locale;
        // 2048 bytes are 2 Kb, and at frame 30 of 60 half of them, 1024, are in: that is the text
        // 1/2 Kb.
        new Download("update", Note("loaded"), size: 2048).LoadForNextScene();
        SceneLoaderBase.SwitchToScene("Level", 0);
        RunUntil(() => ServiceMessage.Instance?.message!.Text == text);
        var toast = ServiceMessage.Instance!.message!;
        Assert.Equal((Anchor.TopRight, Anchor.Bottom.Fraction()), (toast.Alignment, toast.Rect.Pivot));

        // What a stopped transition gave up is loaded afresh by the next.
        TransitionHandler.Stop();
        Assert.False(toast.IsRunning);
        SceneLoaderBase.SwitchToScene("Level");
        RunUntil(() => toast.IsRunning);
        ArriveIn("Level");
        Assert.False(toast.IsRunning);
        Assert.Equal(["loaded"], Events);
    }

    [FreshFact]
    public void ASceneOperationIsALoadableAndAMissingOneIsDone()
    {
        // A scene that does not exist completes at once with full progress, so waiting for it
        // cannot hang a transition.
        var missing = Stage.Load("Nowhere").OnComplete(_ => Events.Add("missing"));
        var load = Stage.Load("Shop").OnComplete(_ => Events.Add("loaded")).LoadForNextScene();
        Assert.True(missing is { isDone: true, progress: 1 } && SceneLoaderBase.IsResourcesAreWaiting());

        RunUntil(() => load.isDone);
        Assert.Equal(["missing", "loaded"], Events);
        Assert.False(SceneLoaderBase.IsResourcesAreWaiting());
    }

    /// <summary>
    /// The total alone picks the unit, for both numbers: 1023 stays in bytes, while 128 of 1024
    /// becomes 0.125 Kb, shown as 0.12. Gb is the largest unit, so 1L &lt;&lt; 40 reads 1024 Gb.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 0, "0/0 b")]
    [InlineData(512, 1023, "512/1023 b")]
    [InlineData(128, 1024, "0.12/1 Kb")]
    [InlineData(1_572_864, 3_407_872, "1.5/3.25 Mb")]
    [InlineData(1L << 29, 1L << 40, "0.5/1024 Gb")]
    public void SizesAreWrittenInTheUnitOfTheTotal(long current, long total, string expected) =>
        Assert.Equal(expected, LoadableObject.BytesToString(current, total));

    /// <summary>Takes sixty frames.</summary>
    private sealed class Download(string name, Action onLoaded, long size = 0) : LoadableObject(name)
    {
        private int frames;

        public override float progress => frames / 60f;

        protected override IEnumerator GetInstruction()
        {
            // The size is known as soon as the work starts, which the toast needs for its text.
            content_length = size;
            // Counting starts over each time, so a load given up halfway takes its full sixty
            // frames when it is run again.
            for (frames = 0; frames < 60; frames++)
                yield return null;
            onLoaded();
        }
    }

    /// <summary>
    /// Never reports itself done and has no number for its progress, so the loader must go by the
    /// routine's end alone.
    /// </summary>
    private sealed class Faulty(string fault, Action onStarted) : ILoadable
    {
        public string identifier => fault;
        public bool isDone => false;
        public float progress => fault == "progress throws" ? Fail<float>() : float.NaN;

        public string? GetProgressBytesString() => null;

        public void Dispose() { }

        /// <summary>
        /// The note comes before any fault, so it counts the attempts. Throwing here differs from
        /// throwing in Steps, whose body runs only when it is advanced.
        /// </summary>
        public IEnumerator? GetEnumerator()
        {
            onStarted();
            return fault switch
            {
                "no routine" => null,
                "throws at once" => Fail<IEnumerator>(),
                _ => Steps(),
            };
        }

        private IEnumerator Steps()
        {
            yield return null;
            if (fault == "throws later")
                Fail();
        }
    }
}
