/*
 * Starts the game with various options and environments, and judges it by its output, exit code
 * and log. Variables must be set before the start, because a process receives its environment
 * then; UseScreen likewise comes first where a display is wanted.
 */
using Ferrovane.Desktop;
using Ferrovane.Desktop.Launching;

namespace Ferrovane.Tests.Desktop;

public class LaunchTests : DesktopTest
{
    /// <summary>
    /// Options are split at spaces, so "--size big" arrives as two arguments. The last case is
    /// valid input: it gets past the parsing and fails for want of a display.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "\"--turbo\" is not an option")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "not \"big\"")]
    [InlineData("--size 0x720", "not \"0x720\"")]
    [InlineData("--seed 1.5", "a whole number")]
    [InlineData("--platform 2", "android, ios, desktop or authoring")]
    [InlineData("--data-dir --fullscreen", "the path of a folder")]
    [InlineData("--scene Atlantis", "no scene named \"Atlantis\"")]
    [InlineData("--seed 1", "no display")]
    public void BadInputIsRefusedInOneSentence(string options, string expected) =>
        Assert.Contains(expected, Start(options.Split(' ')).WaitForRefusal());

    [Fact]
    public void ABrokenAssetOrAnOldDriverIsRefusedInOneSentence()
    {
        UseScreen();
        foreach (string scene in (string[])["Unbuildable", "BrokenInHook"])
            Assert.Contains("\"Levels/Nowhere\" is missing", Start("--scene", scene).WaitForRefusal());

        Variables["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        Assert.Contains("needs OpenGL 3.3", Start().WaitForRefusal());
    }

    [Fact]
    public void ARunTimedByTheBenchSaysOnlyThatItsFirstFrameIsShownAndQuits()
    {
        UseScreen();
        var game = Start("--quit-after-first-frame");
        Assert.Equal(0, game.WaitForExit());
        // Compares the whole output, so one stray line would fail.
        Assert.Equal([FirstFrameReport.Line], game.Output);
    }

    [Fact]
    public void HelpAndVersionNeedNoDisplayAndTouchNothing()
    {
        var (help, version) = (Start("--help"), Start("--version"));
        Assert.Equal((0, 0), (help.WaitForExit(), version.WaitForExit()));
        Assert.Contains(help.Output, line => line.Contains("--data-dir"));
        Assert.Equal([GameSetup.Version], version.Output);
        // Both runs have ended by now, so a folder they had made would be found.
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void TheLoggedSeedRepeatsTheRunAndTheGameLearnsTheSystemsLanguage()
    {
        Variables["LANG"] = "ru_RU.UTF-8";
        Variables["LANGUAGE"] = null;
        var (seed, facts) = Run();
        Assert.StartsWith("Locale ru-RU, platform Android", facts);
        Assert.NotEqual(seed, Run().Seed);
        // With the first run's seed the facts must come out the same, apart from the platform that
        // was changed on purpose.
        Assert.Equal(facts.Replace("Android", "IOS"), Run("--seed", seed, "--platform", "ios").Facts);

        (string Seed, string Facts) Run(params string[] options)
        {
            var game = Play(["--scene", "Witness", .. options]);
            game.Quit();
            string line = game.LogLines.Single(line => line.Contains("Locale"));
            // A first line ending in "seed 123." yields "123"; the facts run from "Locale" to the
            // end of their line.
            return (game.LogLines[0].Split("seed ")[1].TrimEnd('.'), line[line.IndexOf("Locale")..]);
        }
    }
}
