using Ferrovane.Content.Passengers.SceneBuilders;
using Ferrovane.Content.Tutorial;
using Ferrovane.Tools.Playtest;
using Tovra;
using Tovra.ADS.Core;
using Tovra.SceneManagement;

namespace Ferrovane.Tools.Soak;

/// <summary>
/// Sees everything and fails the soak on the first of: an error in the log, a screen with no way on, a fade that
/// stays over the screen, a time scale that nothing holds or that outlives its level, and progress lowered.
/// </summary>
internal sealed class SoakWatch : IDisposable
{
    /// <summary>
    /// Seconds of the game's unscaled clock within which the screen must change while the player works what it shows:
    /// some tap must lead on. A level in play moves on by itself.
    /// </summary>
    public const float WayOnWithin = 60;

    /// <summary>Seconds that the fade may cover the screen: the longest load with its offers, and more.</summary>
    private const float LongestFade = 20;

    /// <summary>Seconds that a time scale out of place may last before it counts as stuck.</summary>
    private const float LongestOddScale = 10;

    /// <summary>Seconds between two looks at the buttons and the stores, which cost more than a frame.</summary>
    private const float LookEvery = 0.5f;

    private readonly List<string> errors = [];
    private Progress progress;
    private float nextLook;
    private float wayOnSeen = Clock.RealTime;
    private string screen = "";
    private float fadeClearSeen = Clock.RealTime;
    private float scaleRightSeen = Clock.RealTime;

    public SoakWatch(Progress start)
    {
        progress = start;
        Log.Written += Note;
    }

    public string? Fault { get; private set; }

    public Progress Progress => progress;

    public void Dispose() => Log.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            lock (errors)
                errors.Add(
                    entry.Message + (entry.Failure is { } failure ? $" ({failure.GetType().Name})" : "")
                );
    }

    /// <summary>Looks once a frame; sets <see cref="Fault"/> on the first miss.</summary>
    public void Look(bool isPlaying)
    {
        lock (errors)
        {
            if (errors.Count > 0)
                Fault ??= $"an error was logged: \"{errors[0]}\"";
        }
        if (Fault is not null || Clock.RealTime < nextLook)
            return;
        nextLook = Clock.RealTime + LookEvery;
        float now = Clock.RealTime;
        string seen =
            $"{Stage.Active.Name} {SceneLoaderBase.IsLoadingLevel()} {string.Join(", ", SeenButton.AllOnScreen())}";
        if (isPlaying || seen != screen)
            (wayOnSeen, screen) = (now, seen);
        if (!IsFadeOver())
            fadeClearSeen = now;
        if (OddScale() is null)
            scaleRightSeen = now;

        var read = Progress.Read();
        if (read.LoweredSince(progress) is { } lowered)
            Fault = $"progress was lowered: {lowered}";
        progress = read;

        if (now - wayOnSeen > WayOnWithin)
            Fault ??=
                $"no tap led on for {WayOnWithin:0} s: the screen showed {Playtest.Journey.Walk.Describe()}";
        if (now - fadeClearSeen > LongestFade)
            Fault ??= $"the fade has covered the screen for {LongestFade:0} s in {Stage.Active.Name}";
        if (now - scaleRightSeen > LongestOddScale)
            Fault ??= $"{OddScale()} for {LongestOddScale:0} s";
    }

    /// <summary>A covering fade while no scene loads: a transition that never came back.</summary>
    private static bool IsFadeOver() =>
        !SceneLoaderBase.IsLoadingLevel() && Stage.All<ServiceFade>().Count > 0;

    /// <summary>Words for a time scale that is out of place, or null.</summary>
    private static string? OddScale()
    {
        bool inPlay = IsPlayScene(Stage.Active.Name);
        if (
            Clock.Scale == 0
            && !PauseManager.IsPaused()
            && !SystemCover.IsUp
            && !AdsInterop.isFullscreenAdVisible
        )
            return "the time has stood still with no pause to hold it";
        if (!inPlay && PauseManager.IsPaused() && !SceneLoaderBase.IsLoadingLevel())
            return $"the pause has outlived its level into {Stage.Active.Name}";
        if (!inPlay && Clock.Scale > 1 && !SceneLoaderBase.IsLoadingLevel())
            return $"the time scale of play, {Clock.Scale}, has outlived its level into {Stage.Active.Name}";
        return null;
    }

    public static bool IsPlayScene(string scene) =>
        scene.StartsWith("Level_", StringComparison.Ordinal)
        || scene is TutorialScene.Name or GamePlayScene.Name;
}
