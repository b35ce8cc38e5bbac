/*
 * Plays small GIF files as the splash movie and checks the pixels drawn, the time each image stays
 * and the moment the first scene takes over. Gif builds the bytes, and Start puts them in the
 * assets folder, installs the player and starts the game loop. The tests then move time on with
 * RunSeconds or RunFrame and look at the screen and the active scene.
 */
using Ferrovane.Device.Movie;
using Ferrovane.Engine.UI;
using Ferrovane.Tests.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Device.Movie;

public class MoviePlayerTests : PaintTest
{
    /// <summary>
    /// Gif relies on this being small: the 64 pixels and two control codes of an image fit one data
    /// block, whose length is a single byte.
    /// </summary>
    private const byte Side = 8;
    private const byte RedInk = 0;
    private const byte BlueInk = 1;
    private const byte NoInk = 2;

    /// <summary>First a blue top row over red; then, drawn over that, a blue lower half.</summary>
    private static readonly byte[] Movie = Gif(
        (Hundredths: 20, row => row == 0 ? BlueInk : RedInk),
        (Hundredths: 50, row => row >= Side / 2 ? BlueInk : NoInk)
    );

    [FreshFact]
    public void TheFirstSceneWaitsWhileEachFrameHasItsTime()
    {
        // Lies under the movie, so a gap in it would show black instead of red or blue.
        Place(new Picture { Color = Color.Black }, new(Vector2.Zero, Display.Size));
        Start(Movie);
        RunSeconds(0.15f);
        // The square covers the wide screen from side to side, so its top row is cut off.
        AssertPixel(Red, 640, 719);
        AssertPixel(Red, 100, 100);
        Assert.Equal("Movie", UiHitTest.ObjectAt(new(1, 1))!.Root.Name);

        // Now 0.25 s have passed and the second image is up. Its upper half has no ink, so the red
        // of the first image must remain there.
        RunSeconds(0.1f);
        AssertPixel(Red, 640, 700);
        AssertPixel(Blue, 100, 100);
        // At 0.67 s the movie, 0.2 + 0.5 s long, is still running and no named scene is active.
        // The next step reaches 0.77 s and is past the end.
        RunSeconds(0.42f);
        Assert.Equal("", Stage.Active.Name);

        RunSeconds(0.1f);
        Assert.Equal("First", Stage.Active.Name);
        Assert.Null(Stage.FindObject("Movie"));
    }

    [FreshFact]
    public void TheBackgroundShowsThroughAndSlowFramesDoNotStretchTheMovie()
    {
        // 25 images of 0.02 s make 0.5 s. Eight game frames of 0.1 s cover that, but a player that
        // moved on one image per game frame would still be at the eighth or so.
        Start(Gif([.. Enumerable.Repeat<(byte, Func<int, byte>)>((2, _ => NoInk), 25)]));
        AssertPixel(Color.White, 640, 360);
        for (int i = 0; i < 8; i++)
            GameLoop.RunFrame(0.1f);

        Assert.Equal("First", Stage.Active.Name);
    }

    /// <summary>
    /// The whole file has 200 bytes. At 40 the cut falls before the pixels of the first image; at
    /// 170 the first image is complete and the second is cut, and even then no movie may show.
    /// </summary>
    [FreshTheory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(170)]
    public void AMissingOrCutFileGivesOneWarningAndNoMovie(int? bytesKept)
    {
        // With null no file is written, though the setting still names one.
        Start(bytesKept is { } length ? Movie[..length] : null);

        ExpectWarning("The movie");
        Assert.Equal("First", Stage.Active.Name);
        Assert.Null(Stage.FindObject("Movie"));
    }

    /// <summary>Frames of striped rows, uncompressed: with codes of eight bits each pixel is its own byte.</summary>
    private static byte[] Gif(params (byte Hundredths, Func<int, byte> InkOfRow)[] frames)
    {
        byte[] palette = [255, 0, 0, 0, 0, 255, 0, 0, 0, 0, 0, 0];
        List<byte> file = [.. "GIF89a"u8, Side, 0, Side, 0, 0x81, 0, 0, .. palette];
        foreach (var (hundredths, inkOfRow) in frames)
        {
            // Code 128 clears the decoder's table and 129 ends the image. The table grows by 63
            // entries from 130, so it stays below 256 and the codes keep their eight bits; many
            // more pixels would make them wider and spoil the data.
            byte[] codes = [128, .. Enumerable.Range(0, Side * Side).Select(i => inkOfRow(i / Side)), 129];
            // Names NoInk as the transparent index and leaves the image standing when the next is
            // drawn, which lets the second image of Movie lie over the first.
            file.AddRange([0x21, 0xF9, 4, 0x05, hundredths, 0, NoInk, 0]);
            file.AddRange([0x2C, 0, 0, 0, 0, Side, 0, Side, 0, 0]);
            file.AddRange([7, (byte)codes.Length, .. codes, 0]);
        }
        return [.. file, 0x3B];
    }

    /// <summary>
    /// The file, the setting and the player must be in place before GameLoop.Start, as the movie
    /// begins with it.
    /// </summary>
    private void Start(byte[]? movie)
    {
        Phone.AssetsFolder = TempFolder;
        if (movie is not null)
            File.WriteAllBytes(Path.Combine(TempFolder, "splash.gif"), movie);
        TovraSettings.settings.splash_video_path = "splash.gif";
        Plugins.Install<IMoviePlayer>(new AnimatedImagePlayer());
        SceneCatalogue.Add("First", () => { });
        GameLoop.Start("First", typeof(SplashMovie).Assembly);
    }
}
