/*
 * Runs the shots tool as a process of its own, since the display and the OpenGL version are set
 * through its environment. One test decodes the picture that it writes; the other expects a
 * failing exit code and an explanation.
 */
using System.Runtime.InteropServices;
using Ferrovane.Content;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Tests.Tools;

public sealed class ShotsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder, deleted with its
    /// pictures afterwards.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ferrovane-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ItWritesAPictureOfTheSceneWithNoDisplay()
    {
        string[] output = ChildProcess.Run(
            Shots("--scene", GameContent.FirstScene, "--size", "640x360"),
            new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }
        );

        Assert.StartsWith("shots: ", Assert.Single(output));
        var picture = Texture.Decode(
            File.ReadAllBytes(Path.Combine(folder.FullName, $"{GameContent.FirstScene}.png"))
        )!;
        Assert.Equal((640, 360), (picture.Width, picture.Height));
        // A blank or nearly plain picture has the right size too, but not over 100 colours.
        Assert.True(MemoryMarshal.Cast<byte, uint>(picture.Pixels).ToArray().Distinct().Count() > 100);
    }

    /// <summary>
    /// The last row's size is valid, so that run gets as far as the graphics and fails on the
    /// OpenGL 2.1 that Mesa is told to report.
    /// </summary>
    [Theory]
    [InlineData("--scene", "Nowhere", "no scene named")]
    [InlineData("--language", "German", "no texts in German")]
    [InlineData("--size", "99999x99999", "not a size")]
    [InlineData("--size", "640x360", "OpenGL 3.3")]
    public void AMissIsExplainedAndFails(string option, string value, string explanation)
    {
        using ChildProcess shots = new(Shots(option, value), new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

        Assert.NotEqual(0, shots.WaitForExit());
        // The explanation may come on either output stream.
        Assert.Contains(shots.Output.Concat(shots.Errors), line => line.Contains(explanation));
    }

    private string[] Shots(params string[] options) =>
        ChildProcess.Dotnet("Ferrovane.Tools", ["shots", folder.FullName, .. options]);
}
