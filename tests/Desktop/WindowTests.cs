/*
 * Runs the game in a window, sends it real input through xdotool and checks what reaches it. The
 * Witness scene logs each event after " > ", and AssertWitnessed compares the entries that are new
 * since its last call. An unexpected event therefore fails the test at that call or the next.
 * Other tests restart the game to see which window size it remembers.
 */
namespace Ferrovane.Tests.Desktop;

public class WindowTests : DesktopTest
{
    /// <summary>
    /// Number of entries already compared. It counts within one game's log, so a second game in the
    /// same test would need it at zero.
    /// </summary>
    private int witnessed;

    [Fact]
    public void TheGameGetsWhatAPhoneWouldHave()
    {
        var game = Play("--scene", "Witness", "--size", "640x360");
        Screen.Click(new(100, 50));
        AssertWitnessed(game, "press <100, 50>", "release <100, 50>");

        // Button 3 is the right one and leaves no entry; button 4 is a notch of the wheel upwards.
        Screen.Xdotool("click 3 click 4");
        AssertWitnessed(game, "wheel <0, 1>");

        // Held for long enough to repeat.
        Screen.Xdotool("key a space BackSpace keydown Escape sleep 1 keyup Escape");
        // Neither the three keys before Escape nor its repeats may show up.
        AssertWitnessed(game, "key Escape");

        Screen.Xdotool("key a BackSpace");
        // The keys that were ignored before Escape now arrive, the letter as text.
        AssertWitnessed(game, "text a", "key Backspace");
        game.Quit();
    }

    [Fact]
    public void NoneOfABurstOfClicksIsLost()
    {
        var game = Play("--scene", "Witness", "--size", "640x360");
        Screen.PointAt(new(100, 50));
        Screen.Xdotool("click --repeat 20 --delay 2 1");

        string[] click = ["press <100, 50>", "release <100, 50>"];
        // The list must match in full, so each of the 20 presses needs its own release, in order.
        AssertWitnessed(game, [.. Enumerable.Repeat(click, 20).SelectMany(each => each)]);
    }

    [Fact]
    public void UnderAWindowManagerAQuickClickCountsOnce()
    {
        using var manager = Screen.StartWindowManager();
        var game = Play("--scene", "Witness", "--size", "640x360");

        // One at a time, since a busy window manager does not pass on all of a burst.
        for (int x = 100; x < 110; x++)
        {
            Screen.Click(new(x, 50));
            AssertWitnessed(game, $"press <{x}, 50>", $"release <{x}, 50>");
        }
    }

    [Fact]
    public void LetterKeysArriveInDevelopment()
    {
        var game = Play("--scene", "Witness", "--development");
        Screen.Xdotool("key a z");
        AssertWitnessed(game, "key A", "key Z");
    }

    [Fact]
    public void LosingTheFocusPausesAndEndsThePressAndTheClickThatReturnsCounts()
    {
        var game = Play("--scene", "Witness");
        Screen.PointAt(new(10, 20));
        Screen.Xdotool("mousedown 1");
        AssertWitnessed(game, "press <10, 20>");

        Screen.TakeFocus();
        AssertWitnessed(game, "paused True");
        Screen.GiveFocus();
        // The button is still held down here: the release comes from the lost focus, and is
        // reported on return.
        AssertWitnessed(game, "paused False", "release <10, 20>");

        Screen.Xdotool("mouseup 1");
        Screen.TakeFocus();
        // The real mouseup above must add nothing, or it would stand before this entry.
        AssertWitnessed(game, "paused True");
        Screen.Click(new(30, 40));
        AssertWitnessed(game, "paused False", "press <30, 40>", "release <30, 40>");
    }

    [Fact]
    public void TheSizeIsRememberedUnlessAnotherIsAskedFor()
    {
        var game = Play("--scene", "Witness", "--size", "640x360");
        Screen.ResizeWindow(800, 500);
        // The game must have noticed the new size before it quits, or there would be nothing to
        // remember.
        game.WaitForLog("Display <800, 500>");
        game.Quit();

        game = Play();
        // The window is centred on a screen of 1600x900: (1600 - 800) / 2 = 400 and (900 - 500) /
        // 2 = 200.
        Assert.Equal((400, 200, 800, 500), Screen.WindowArea);
        game.Quit();

        Play("--size", "600x400");
        Assert.Equal((500, 250, 600, 400), Screen.WindowArea);
    }

    [Fact]
    public void FullScreenIsRememberedUntilASizeIsAskedFor()
    {
        // X has no full screen without a window manager; this driver has, on a screen of 1024x768.
        Variables["SDL_VIDEO_DRIVER"] = "offscreen";
        // With both options given, full screen wins over the size.
        AssertOpensAt("1024x768", "--size", "640x360", "--fullscreen");
        AssertOpensAt("1024x768");
        AssertOpensAt("600x400", "--size", "600x400");
        // Asking for a size has also ended full screen for later starts.
        AssertOpensAt("600x400");

        void AssertOpensAt(string size, params string[] options)
        {
            var game = Play(["--scene", "Witness", .. options]);
            game.Quit();
            Assert.Contains(size, game.LogLines.Single(line => line.Contains("first frame")));
        }
    }

    [Fact]
    public void ASizeFromALargerScreenIsNotRestoredOffThisOne()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(
            Path.Combine(DataFolder, "preferences.json"),
            """{ "Window:width": 5000, "Window:height": -7 }"""
        );
        Play();
        // The width is cut to the screen's and the negative height raised to 180, which centring
        // puts at (900 - 180) / 2 = 360.
        Assert.Equal((0, 360, VirtualScreen.Width, 180), Screen.WindowArea);
    }

    /// <summary>Asserts what the scene has been told since the last call.</summary>
    private void AssertWitnessed(GameProcess game, params string[] expected)
    {
        // Waits for the count alone, so that wrong entries show up in the comparison below instead
        // of as a timeout.
        game.WaitUntil(() => News().Length >= expected.Length, $"\"{expected[^1]}\" arrived");
        Assert.Equal(expected, News());
        witnessed += expected.Length;

        string[] News() => [.. game.LogLines.SelectMany(line => line.Split(" > ").Skip(1)).Skip(witnessed)];
    }
}
