using System.Runtime.Loader;
using Ferrovane.Engine.UI;
using Ferrovane.Tools;
using Xunit.Sdk;

namespace Ferrovane.Tests.Support;

/// <summary>
/// A headless run under a manual clock, with an empty stage. An error in the log that the test did not expect
/// fails it. Mark the tests with <see cref="FreshFactAttribute"/> or <see cref="FreshTheoryAttribute"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = ManualClock.FrameTime;

    private readonly List<LogEntry> logged = [];
    private readonly Lazy<DirectoryInfo> folder = new(() =>
        Directory.CreateTempSubdirectory("ferrovane-test-")
    );

    protected EngineTest()
    {
        if (AssemblyLoadContext.GetLoadContext(GetType().Assembly) == AssemblyLoadContext.Default)
            throw new InvalidOperationException(
                "Use [FreshFact] or [FreshTheory]: this test shares its statics."
            );
        MainThread.Claim();
        Log.Written += entry =>
        {
            lock (logged)
                logged.Add(entry);
        };
    }

    /// <summary>An empty folder that is deleted after the test.</summary>
    protected string TempFolder => folder.Value.FullName;

    protected IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (logged)
                return [.. logged];
        }
    }

    public virtual void Dispose()
    {
        if (folder.IsValueCreated)
            DeleteFolder(folder.Value);
        var errors = Logged.Where(entry => entry.Level == LogLevel.Error).ToList();
        if (errors.Count > 0)
            Assert.Fail(
                "Unexpected errors:\n"
                    + string.Join('\n', errors.Select(entry => $"{entry.Message}\n{entry.Trace}"))
            );
    }

    /// <summary>
    /// A file may still land as the test ends, despite the game's flush of its analytics: a shop test once saw the
    /// folder refill while it was deleted.
    /// </summary>
    private static void DeleteFolder(DirectoryInfo folder)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                folder.Delete(recursive: true);
                return;
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(100);
            }
        }
    }

    protected static void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.RunFrame(FrameTime);
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    protected static void RunSeconds(float seconds) => ManualClock.RunSeconds(seconds);

    /// <summary>Fails when the condition does not come true within that many real seconds of the manual clock.</summary>
    protected static void RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (float end = Clock.RealTime + seconds; !condition(); RunFrames())
            Assert.True(Clock.RealTime < end, $"The condition did not come true within {seconds} s.");
    }

    protected static void Tap(Vector2 screenPoint)
    {
        InputQueue.Tap(screenPoint);
        RunFrames(2);
    }

    /// <summary>Taps the middle of the active UI object of that name; fails when the tap would not reach it.</summary>
    protected static void TapOn(string objectName) =>
        TapOn(
            Stage.FindObject(objectName)
                ?? throw FailException.ForFailure($"No active object is called \"{objectName}\".")
        );

    protected static void TapOn(SceneObject target)
    {
        var point = target.Get<UiRect>().ScreenCentre;
        Assert.True(
            new Rect(Vector2.Zero, Display.Size).Contains(point),
            $"{target} is off the screen, at {point}."
        );
        var hit = UiHitTest.ObjectAt(point);
        Assert.True(hit?.IsWithin(target), $"A tap on {target} lands on {hit?.ToString() ?? "no UI"}.");
        Tap(point);
    }

    /// <summary>Presses, moves at an even speed and lets go while still moving, unless it is to rest first.</summary>
    protected static void Drag(Vector2 from, Vector2 to, int frames = 10, float restSeconds = 0)
    {
        InputQueue.Press(from);
        for (int i = 1; i <= frames; i++)
        {
            RunFrames();
            InputQueue.Move(Vector2.Lerp(from, to, (float)i / frames));
        }
        RunSeconds(restSeconds);
        InputQueue.Release(to);
        RunFrames();
    }

    protected static void PressKey(KeyCode key)
    {
        InputQueue.Key(key);
        RunFrames();
    }

    /// <summary>Asserts that exactly that many errors with this text have been logged, and excuses them.</summary>
    protected void ExpectError(string text, int times = 1) => Expect(LogLevel.Error, text, times);

    protected void ExpectWarning(string text, int times = 1) => Expect(LogLevel.Warn, text, times);

    private void Expect(LogLevel level, string text, int times)
    {
        int found;
        lock (logged)
            found = logged.RemoveAll(entry => entry.Level == level && entry.Message.Contains(text));
        Assert.True(
            found == times,
            $"Expected {times} × {level} \"{text}\" but found {found}. Also logged:\n{string.Join('\n', Logged.Select(entry => entry.Message))}"
        );
    }
}
