namespace Ferrovane.Tests.Support;

/// <summary>The game as a player starts it. Get one from <see cref="DesktopTest"/>.</summary>
public sealed class GameProcess(string[] command, Dictionary<string, string?> environment, string dataFolder)
    : ChildProcess(command, environment)
{
    /// <summary>The lines of the latest log so far.</summary>
    public string[] LogLines
    {
        get
        {
            try
            {
                return File.ReadAllLines(Path.Combine(dataFolder, "logs", "latest.log"));
            }
            catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
            {
                return [];
            }
        }
    }

    public void WaitForLog(string text) =>
        WaitUntil(() => LogLines.Any(line => line.Contains(text)), $"\"{text}\" was logged");

    /// <summary>Asserts that the run fails with one sentence and nothing else, and returns the sentence.</summary>
    public string WaitForRefusal()
    {
        Assert.InRange(WaitForExit(), 1, 2);
        Assert.Empty(Output);
        string sentence = Assert.Single(Errors);
        Assert.EndsWith(".", sentence);
        return sentence;
    }

    /// <summary>Ends the run as the system would, and asserts that it went without an error.</summary>
    public void Quit(string signal = "TERM")
    {
        int code = Terminate(signal);
        // A rare failure here is hard to catch again, so it brings what the game said.
        Assert.True(
            code == 0,
            string.Join('\n', [$"It ended with code {code}.", .. Errors, .. LogLines.TakeLast(20)])
        );
        Assert.DoesNotContain(LogLines, line => line.StartsWith("ERROR"));
    }
}
