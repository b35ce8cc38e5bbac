using System.Runtime.InteropServices;

namespace Ferrovane.Tests.Desktop.Sound;

/// <summary>SDL's disk driver stands in for the sound card: it is there when its file can be written.</summary>
public class SoundOutputTests : DesktopTest
{
    private readonly string card;

    public SoundOutputTests()
    {
        card = Path.Combine(DataFolder, "card", "output");
        Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = card;
        Variables["SDL_AUDIO_DRIVER"] = "disk";
    }

    [Fact]
    public void WithoutASoundCardTheGameWarnsOnceAndPlaysOn()
    {
        // ALSA with no configuration knows no card, whatever the machine has.
        Variables["SDL_AUDIO_DRIVER"] = "alsa";
        Variables["ALSA_CONFIG_PATH"] = "/dev/null";
        var game = Play("--scene", "Hum");
        game.WaitForLog("no sound device");
        game.WaitForLog("The hum has ended 3 times");
        game.Quit();

        Assert.Single(game.LogLines, line => line.StartsWith("WARN"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ACardIsHeardWhenItComesLateAndAgainAfterItWasUnplugged()
    {
        var game = Play("--scene", "Hum");
        game.WaitForLog("no sound device");

        // Writing to a pipe fails once its reader has gone.
        string spare = Directory.CreateDirectory(Path.Combine(DataFolder, "spare")).FullName;
        ChildProcess.Run(["mkfifo", Path.Combine(spare, "output")]);
        Directory.Move(spare, Path.GetDirectoryName(card)!);
        using (
            ChildProcess reader = new([
                "sh",
                "-c",
                "exec 3<\"$0\"; rm \"$0\"; head -c 100000 <&3 >/dev/null",
                card,
            ])
        )
            Assert.Equal(0, reader.WaitForExit());

        game.WaitUntil(HasHumArrived, "the hum was heard");
        game.Quit();
    }

    private bool HasHumArrived() =>
        File.Exists(card)
        && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(card)).Contains(TestScenes.HumLevel);
}
