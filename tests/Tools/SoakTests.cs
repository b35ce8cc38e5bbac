namespace Ferrovane.Tests.Tools;

/// <summary>A short `./dev soak`: two seeds of a few minutes, each over some starts of the game, and ten kills.</summary>
public class SoakTests
{
    [Fact]
    public void AShortSoakMeetsNoFaultAndTheKilledSavesLoseNothing()
    {
        using ChildProcess soak = new(
            ChildProcess.Dotnet("Ferrovane.Tools", "soak", "--seeds", "2", "--hours", "0.1", "--kills", "10")
        );

        int code = soak.WaitForExit();
        string report = string.Join('\n', [.. soak.Output, .. soak.Errors]);
        Assert.True(code == 0, report);
        Assert.Contains("soak: 2 seed(s) passed, 0 failed", report);
        Assert.Contains("soak: 10 kill(s) while saving lost nothing", report);
    }
}
