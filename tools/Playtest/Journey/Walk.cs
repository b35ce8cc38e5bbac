using System.Diagnostics;
using Ferrovane.Content.UiKit;
using Tovra;
using Tovra.ADS.Core;

namespace Ferrovane.Tools.Playtest.Journey;

/// <summary>
/// Moves through the screens as a person does: looks, waits for what should come, and taps it after a moment.
/// Every wait has a bound in real seconds; a miss ends the journey with a <see cref="JourneyFault"/>.
/// </summary>
internal sealed class Walk(TextWriter report) : IDisposable
{
    /// <summary>Real seconds between seeing a button and tapping it.</summary>
    private const float Reaction = CarefulPlayer.Reaction;

    private readonly List<string> errors = [];
    private readonly List<string> tolerated = [];

    public Walk Begin()
    {
        Log.Written += Note;
        return this;
    }

    public void Dispose() => Log.Written -= Note;

    /// <summary>An error that the phone was told to cause, which the game logs by its rules.</summary>
    public void Tolerate(string words) => tolerated.Add(words);

    private void Note(LogEntry entry)
    {
        if (
            entry.Level == LogLevel.Error
            && !tolerated.Exists(words => entry.Message.Contains(words, StringComparison.Ordinal))
        )
            errors.Add(entry.Message);
    }

    /// <summary>Runs one step of the journey and reports the game and real seconds that it took.</summary>
    public void Step(string name, Action body)
    {
        var (game, real, wall) = (Clock.Time, Clock.RealTime, Stopwatch.StartNew());
        body();
        if (errors.Count > 0)
            throw new JourneyFault($"{name}: no error was to be logged, but the log said \"{errors[0]}\".");
        report.WriteLine(
            $"  {name}: {Clock.Time - game:0.0} s of game, {Clock.RealTime - real:0.0} s real ({wall.Elapsed.TotalSeconds:0.0} s to compute)"
        );
    }

    /// <param name="meanwhile">What the person does each frame while waiting.</param>
    public void Until(string expected, float seconds, Func<bool> isSeen, Action? meanwhile = null)
    {
        for (float end = Clock.RealTime + seconds; !isSeen(); GameLoop.RunFrame(ManualClock.FrameTime))
        {
            if (Clock.RealTime > end)
                throw new JourneyFault(
                    $"Expected {expected} within {seconds:0} s, but the screen showed {Describe()}."
                );
            if (AdsInterop.isFullscreenAdVisible)
                CloseInterstitial();
            meanwhile?.Invoke();
        }
    }

    /// <summary>An interstitial that comes in the way is closed, as a person would.</summary>
    private static void CloseInterstitial()
    {
        string words = LocalizationManager.GetString("safety_continue");
        if (SeenButton.AllOnScreen().Find(each => each.Says(words)) is null)
            return;
        Pause(Reaction);
        if (SeenButton.AllOnScreen().Find(each => each.Says(words)) is not { } close)
            return;
        InputQueue.Tap(close.OnScreen);
        GameLoop.RunFrame(ManualClock.FrameTime);
    }

    public static void Pause(float seconds) => ManualClock.RunSeconds(seconds);

    /// <summary>Taps the button that says what the key says in the language shown.</summary>
    public void TapWords(string key, float seconds = 10) =>
        TapSaying(LocalizationManager.GetString(key), seconds);

    public void TapSaying(string words, float seconds = 10) =>
        Tap($"a button that says \"{words}\"", button => button.Says(words), seconds);

    public void TapIcon(Icon icon, float seconds = 10) =>
        Tap($"a button with the {icon.Name} icon", button => button.Icon == icon.Name, seconds);

    public void Tap(string expected, Func<SeenButton, bool> matches, float seconds = 10)
    {
        var button = Find(expected, matches, seconds);
        Pause(Reaction);
        // Still there after the reaction: a person aims at what stays put.
        button = Find(expected, matches, seconds);
        InputQueue.Tap(button.OnScreen);
        GameLoop.RunFrame(ManualClock.FrameTime);
    }

    public SeenButton Find(string expected, Func<SeenButton, bool> matches, float seconds = 10)
    {
        SeenButton? found = null;
        Until(expected, seconds, () =>
            (found = SeenButton.AllOnScreen().Find(each => matches(each))) is not null
        );
        return found!;
    }

    /// <summary>One plain account of the screen: the scene, the buttons that take a tap, and some of the words.</summary>
    public static string Describe()
    {
        var buttons = SeenButton.AllOnScreen();
        var words = SeenText.AllOnScreen();
        string buttonList = buttons.Count == 0 ? "no button" : string.Join(", ", buttons.Take(8));
        string wordList =
            words.Count == 0 ? "no words" : string.Join(", ", words.Take(8).Select(each => $"\"{each}\""));
        return $"the scene {Stage.Active.Name} with {buttonList}, and {wordList}";
    }
}
