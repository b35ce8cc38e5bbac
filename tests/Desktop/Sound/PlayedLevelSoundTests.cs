using System.Globalization;
using Ferrovane.Tools.Sounds;
using Xunit.Abstractions;

namespace Ferrovane.Tests.Desktop.Sound;

/// <summary>Level 1, left to itself for a while in the real window, as the sound card hears it.</summary>
[Collection(RealTimeCollection.Name)]
public class PlayedLevelSoundTests(ITestOutputHelper output) : DesktopTest
{
    private const double Heard = 30;

    /// <summary>Seconds that a train takes to fade after its loudest, kept at the end of what is searched.</summary>
    private const int Fading = 6;

    [Fact]
    public void TheMusicPlaysWithoutDropOutsTheVoiceStandsAboveItAndATrainComesAndGoes()
    {
        string card = Path.Combine(DataFolder, "card");
        Variables["SDL_AUDIO_DRIVER"] = "disk";
        Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = card;
        var game = Play("--scene", "Level_1_EMHI", "--seed", "3");
        double opened = TimeOf(game, "The sound device is open.");
        double firstFrame = TimeOf(game, "first frame") - opened;
        game.WaitUntil(
            () => new FileInfo(card).Length > Heard * Recording.SampleRate * 8,
            "the level was heard"
        );
        game.Quit();
        var heard = Recording.FromDisk(card);

        // Until the level ends, when the music gives way to its stinger.
        double end = Math.Min(Heard, LevelEnd(game) - opened);
        double[] levels = heard.Levels(stretch: 1)[(int)Math.Ceiling(firstFrame)..(int)end];
        double music = levels.Min();
        double phrase = LongestStartPhrase();
        double voice = Above(heard.LevelOf(firstFrame, firstFrame + phrase), music);
        // The trains come after the opening line.
        double[] afterPhrase = levels[(int)Math.Ceiling(phrase)..];
        int loudest = Array.IndexOf(afterPhrase, afterPhrase[..^Fading].Max());
        output.WriteLine(
            $"first sound {heard.FirstSound:0.00} s, first frame {firstFrame:0.00} s, peak {heard.Peak:0.000}; "
                + $"music {music:0.0} dBFS; voice {voice:0.0} dB above it; by second: "
                + string.Join(" ", levels.Select(level => $"{level:0}"))
        );

        Assert.InRange(heard.FirstSound, 0, firstFrame + 0.5);
        Assert.Empty(heard.DigitalSilences(heard.FirstSound, end, shortest: 0.005));
        Assert.InRange(heard.Peak, 0.01, 1);
        Assert.InRange(music, -50, -20);
        Assert.InRange(voice, 6, 40);
        // A train: well above the music at its loudest, quieter before and after.
        Assert.InRange(afterPhrase[loudest] - music, 10, 40);
        Assert.Contains(afterPhrase[..loudest], level => level < afterPhrase[loudest] - 10);
        Assert.Contains(afterPhrase[loudest..], level => level < afterPhrase[loudest] - 10);
    }

    /// <summary>How far the part above the other stands above it, in decibels.</summary>
    private static double Above(double both, double other) =>
        10 * Math.Log10(Math.Max(1e-9, Math.Pow(10, both / 10) - Math.Pow(10, other / 10))) - other;

    private static double LongestStartPhrase() =>
        Directory
            .GetFiles(
                Path.Combine(AppContext.BaseDirectory, "assets", "sounds", "MultiLanguage"),
                "n-22.ogg",
                SearchOption.AllDirectories
            )
            .Max(file => Measurement.Read(file)[0].Seconds);

    private static double LevelEnd(GameProcess game) =>
        game.LogLines.Any(line => line.Contains("ПОТРАЧЕНО"))
            ? TimeOf(game, "ПОТРАЧЕНО")
            : double.PositiveInfinity;

    /// <summary>Seconds of the day at which the line was logged.</summary>
    private static double TimeOf(GameProcess game, string text) =>
        TimeSpan
            .ParseExact(
                game
                    .LogLines.First(line => line.Contains(text))
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                @"hh\:mm\:ss\.fff",
                CultureInfo.InvariantCulture
            )
            .TotalSeconds;
}
