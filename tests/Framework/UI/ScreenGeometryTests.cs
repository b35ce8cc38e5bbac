/*
 * Checks how the camera, scene objects and UI rectangles are fitted to the screen. The constructor
 * fixes the display and camera first, because the expected world positions in the alignment tests
 * follow from that view. Each test then adds one component, runs frames where the work is done
 * later, and reads the resulting size, position or anchors.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Utility;
using static Tovra.Alignment;

namespace Ferrovane.Tests.Framework.UI;

/// <summary>The camera shows x from 0 to 20 and y from 15 to 25, at 100 pixels to the unit.</summary>
public class ScreenGeometryTests : EngineTest
{
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
    private readonly SceneObject thing = new("Thing");

    public ScreenGeometryTests()
    {
        Display.Resize(2000, 1000);
        camera.Transform.Position = new(10, 20, -10);
        thing.Transform.Position = new(1, 2, 3);
    }

    /// <summary>
    /// A half height of 5 does not tell whether the fitter found anything to do, so its survival is
    /// checked too: of these sizes only 1920 x 1080 keeps the component.
    /// </summary>
    [FreshTheory]
    [InlineData(1920, 1080, 5, true)]
    [InlineData(1366, 768, 5, false)]
    [InlineData(2160, 1080, 4.706f, false)]
    [InlineData(2560, 1600, 5.556f, false)]
    [InlineData(1280, 1024, 5, false)]
    [InlineData(1080, 2160, 5.294f, false)]
    public void TheCameraIsFittedByTheTable(int width, int height, float size, bool stays)
    {
        Display.Resize(width, height);
        var fitter = camera.Object.Add<SmartAspectRatio>();
        RunFrames();

        Assert.Equal(size, camera.HalfHeight, 0.001f);
        Assert.Equal(stays, fitter.Exists());
    }

    /// <summary>
    /// Offsets are 0.5 across and -1 up. Right gives 20 + 0.5 = 20.5 and bottom gives 15 - 1 = 14,
    /// while none leaves that coordinate as it was. The relative form counts in half extents of the
    /// view: 10 + 0.5 * 10 = 15 and 20 - 1 * 5 = 15.
    /// </summary>
    [FreshTheory]
    [InlineData(hAlignment.left, vAlignment.top, 0.5f, 24)]
    [InlineData(hAlignment.right, vAlignment.bottom, 20.5f, 14)]
    [InlineData(hAlignment.center, vAlignment.none, 10.5f, 2)]
    [InlineData(hAlignment.none, vAlignment.center, 1, 19)]
    [InlineData(hAlignment.centerRelative, vAlignment.centerRelative, 15, 15)]
    public void AnAlignmentPlacesItsObjectAndItsRelativeFormKeepsItThere(
        hAlignment across,
        vAlignment up,
        float x,
        float y
    )
    {
        var alignment = thing.Add(
            new Alignment
            {
                hAlign = across,
                vAlign = up,
                xOffset = 0.5f,
                yOffset = -1,
            }
        );
        Near.Equal(new(x, y, 3), thing.Transform.Position);

        // Turns the current place into relative offsets and switches both alignments to
        // centerRelative, so applying it again must not move the object.
        alignment.GetRelativePosition();
        alignment.SetAlignment();
        Near.Equal(new(x, y, 3), thing.Transform.Position);
        Assert.Equal(
            (hAlignment.centerRelative, vAlignment.centerRelative),
            (alignment.hAlign, alignment.vAlign)
        );
    }

    /// <summary>
    /// Cutouts of 200 and 100 pixels are 2 and 1 units. The safe area then starts at x = 2 and
    /// spans y from 16 to 25, which puts its centre at 20.5.
    /// </summary>
    [FreshTheory]
    [InlineData(true, 2, 20.5f)]
    [InlineData(false, 0, 20)]
    public void ASafeAreaAlignmentCanWaitForTheFirstFrameAndAvoidsTheCutouts(bool isSafe, float x, float y)
    {
        thing.Add(
            new SafeAreaAlignment
            {
                awakeApply = false,
                relativeSafeArea = isSafe,
                hAlign = SafeAreaAlignment.hAlignment.left,
                vAlign = SafeAreaAlignment.vAlignment.center,
            }
        );
        // Set after the component is added, so a placement made on adding would miss the cutouts
        // and fail the safe row.
        Display.Cutouts = default(Insets) with { Left = 200, Bottom = 100 };
        RunFrames();

        Near.Equal(new(x, y, 3), thing.Transform.Position);
    }

    [FreshFact]
    public void AContainerFollowsTheSafeAreaOnlyWhenItChanges()
    {
        var rect = new SceneObject("Canvas").Add<UiCanvas>().Rect.AddChild("Safe");
        rect.Object.Add(new SafeAreaContainer { ignoreY = true });
        // On a 2000 x 1000 display the anchors become 200 / 2000 = 0.1 and 1 - 500 / 2000 = 0.75.
        // The top and bottom cutouts have no effect because of ignoreY.
        Display.Cutouts = default(Insets) with { Left = 200, Right = 500, Top = 100, Bottom = 100 };
        RunFrames();
        Assert.Equal((new(0.1f, 0), new(0.75f, 1)), (rect.AnchorMin, rect.AnchorMax));

        // The safe area has not changed since, so the container must leave this hand-made value
        // alone.
        rect.AnchorMin = Vector2.Zero;
        thing.Add<SafeAreaContainer>();
        RunFrames();
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        ExpectError("\"Thing\" has no UI rectangle");
    }
}
