/*
 * Draws nested UI masks in a child process and compares one row of the screen as text. The child
 * builds a canvas of ten cells, renders it at two widths and prints a line for each; the parent
 * expects both lines to be the same.
 */
using Ferrovane.Desktop.Rendering;
using Ferrovane.Desktop.Windowing;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Desktop.Rendering;

public class UiPassTests
{
    [Fact]
    public void MasksClipShapeAndCutAtEveryScreenSize()
    {
        string[] rows = ChildProcess.Run(
            ChildProgram.Command(PrintMaskedRow),
            new() { ["SDL_VIDEO_DRIVER"] = "offscreen" }
        );
        Assert.Equal([".##.##..+.", ".##.##..+."], rows);
    }

    /// <summary>Prints the red of ten cells across the screen: '#' for full, '+' for half and '.' for none.</summary>
    private static int PrintMaskedRow(string[] _)
    {
        MainThread.Claim();
        var canvas = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        canvas.Object.Add(new Picture { Color = Color.Black });

        var clip = Cells(canvas, 1, 10).Add<UiMask>().Rect;
        // Relative to the clip, this spans cells 0 to 12 of the screen. Filled by half it ends at
        // 6, and the clip takes away cell 0, which leaves 1 to 5.
        var shape = Cells(clip, -1, 11, of: 9).Add(new UiMask { ShowsShape = false }).Rect;
        shape.Object.Add(new Picture { Fill = Fill.FromLeft, FillAmount = 0.5f });
        // The shape is 12 cells wide from cell 0, so this cuts out cell 3.
        var hole = Cells(shape, 3, 4, of: 12).Add(new UiMask { IsInverted = true }).Rect;
        Cells(hole, -10, 10, of: 1).Add<Picture>();
        Cells(canvas, 8, 9).Add(new Picture { Alpha = 0.5f });

        using var window = GlWindow.OpenHidden();
        var renderer = new FrameRenderer(window.Gl);
        foreach (int width in new[] { 160, 320 })
        {
            Display.Resize(width, 90);
            GameLoop.RunFrame(0);
            byte[] pixels = renderer.Capture().Pixels;
            // Reads the middle of each cell in the middle row: at width 160, cell 8 is read at x =
            // 17 * 160 / 20 = 136.
            var reds = Enumerable
                .Range(0, 10)
                .Select(cell => pixels[4 * (45 * width + (2 * cell + 1) * width / 20)]);
            // Reds up to 63 give '.', up to 190 '+', and the rest '#'.
            Console.WriteLine(string.Concat(reds.Select(red => ".+#"[(red + 63) / 127])));
        }
        return 0;
    }

    private static SceneObject Cells(UiRect parent, float from, float to, int of = 10) =>
        parent.AddChild("Cells").Span(new(from / of, 0), new(to / of, 1)).Object;
}
