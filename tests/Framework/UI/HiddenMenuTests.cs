/*
 * Checks the hidden menu from its secret taps to its closing, and the test overlay that shows
 * errors. The constructor loads a scene whose title carries the tap detector; OpenGate taps it,
 * Type and TapButton pass the code gate, and the window then collects its entries from methods
 * marked with an attribute. FailingEntries supplies such methods, which break once armed. Expected
 * log messages have to be claimed along the way, including the notifications warning that opening
 * the window causes.
 */
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Utility;
using static Tovra.HiddenInformation;

namespace Ferrovane.Tests.Framework.UI;

public class HiddenMenuTests : EngineTest
{
    private const string GameScene = "Crossing";

    public HiddenMenuTests()
    {
        SceneCatalogue.Add(GameScene, () =>
        {
            var canvas = CanvasConstructor.CreateSimpleCanvas();
            var target = CanvasConstructor.AddObject("Title", canvas, new(0.4f, 0.4f, 0.6f, 0.6f), default);
            target.Add<Picture>();
            target.Add<HiddenInformation>();
        });
        Stage.LoadNow(GameScene);
        RunFrames();
    }

    /// <summary>
    /// Taps expire: five, a pause of 8.1 seconds and one more make six in total but not within the
    /// window, so the gate stays shut. After three stale taps, six new ones open it.
    /// </summary>
    [FreshTheory]
    [InlineData(5, 0, 0, false)]
    [InlineData(6, 0, 0, true)]
    [InlineData(5, 8.1f, 1, false)]
    [InlineData(3, 8.1f, 6, true)]
    public void OnlyTheSixthTapWithinEightSecondsOpensTheGate(int taps, float pause, int more, bool opens)
    {
        for (int i = 0; i < taps; i++)
            TapOn("Title");
        RunSeconds(pause);
        for (int i = 0; i < more; i++)
            TapOn("Title");
        RunFrames(2);
        Assert.Equal(opens, Stage.FindObject("AccessGate") is not null);
        Assert.Equal(opens ? "HiddenMenu" : GameScene, Stage.Active.Name);
    }

    [FreshFact]
    public void TheCodeOpensTheWindowAndCancelBringsTheGameBack()
    {
        OpenGate();
        // One digit off, to show that a wrong code leaves the gate standing and ready for another
        // try.
        Type("8538");
        TapButton("Enter");
        Assert.NotNull(Stage.FindObject("AccessGate"));

        Type("8539");
        TapButton("Enter");
        RunFrames(6);
        ExpectWarning("Notification class not found");
        Assert.Null(Stage.FindObject("AccessGate"));
        Assert.True(isOpened);
        Assert.Null(Stage.FindObject("Loading"));

        TapButton("Close");
        RunFrames(3);
        Assert.Equal(GameScene, Stage.Active.Name);
        Assert.NotNull(Stage.FindObject("Title"));

        OpenGate();
        TapButton("Cancel");
        RunFrames(3);
        // Cancelling must unload the menu's scene too, so the game's scene is the one left open.
        Assert.Equal((GameScene, 1), (Stage.Active.Name, Stage.OpenScenes.Count));
    }

    /// <summary>
    /// The number of controls per row depends on the screen's shape: 7 in landscape, 4 in portrait.
    /// </summary>
    [FreshTheory]
    [InlineData(1280, 720, 7)]
    [InlineData(720, 1280, 4)]
    public void ModuleEntriesFillRowsByPriorityAndAFailingOneIsSkipped(int width, int height, int perRow)
    {
        Display.Resize(width, height);
        // Must be set before the window opens, because the entries are called while it is being
        // built.
        FailingEntries.armed = true;
        OpenWindow();
        ExpectError(
            "Hidden menu attach GUIBlock extension failed. Target: " + typeof(FailingEntries).FullName
        );
        ExpectError(
            "Hidden menu attach Utility extension failed. Target: " + typeof(FailingEntries).FullName
        );

        var rows = Stage.FindObject("Vertical")!.Children;
        var utilities = HiddenWindow
            .FindExtensions()
            .Where(each => each.type == HiddenMenuExtension.Utility)
            .ToList();
        // The one throwing utility gets no place in a row, so it is taken off the count.
        int working = utilities.Count - 1;
        Assert.Equal(["Rate app", "Test Helper", "Clear data", "Close"], Captions(rows[0]));
        // One fixed row plus the utilities divided by the row size, rounded up. With 8 working
        // entries and 7 per row that is 1 + (8 + 6) / 7 = 3.
        Assert.Equal(1 + (working + perRow - 1) / perRow, rows.Count);
        Assert.All(rows.Skip(1), row => Assert.InRange(row.Children.Count, 1, perRow));
        Assert.Equal("Debug Tovra", Captions(rows[1])[0]);
        Assert.Contains("Enable Music", rows.Skip(1).SelectMany(Captions));
        // Compares the found order with a sorted copy, which allows equal priorities.
        Assert.True(
            utilities
                .Select(each => each.priority)
                .SequenceEqual(utilities.Select(each => each.priority).OrderDescending())
        );

        // Blocks start below the controls, and the failing block hands on the height it was given.
        float controlsEnd =
            -rows[0].Parent!.Get<UiRect>().Offset.Y + rows.Count * HiddenWindow.singleControllLineHeight;
        Assert.Equal(controlsEnd, FailingEntries.heights[0], 0.01f);
        // Blocks run from high priority to low, so the notes come from 200, -200 and -300, and the
        // block that throws at -250 lies between the last two. Equal heights show that its failure
        // cost no space.
        Assert.Equal(FailingEntries.heights[1], FailingEntries.heights[2]);
        Assert.Equal(FailingEntries.heights[2], Stage.FindObject("Content")!.Get<UiRect>().ExtraSize.Y);
    }

    [FreshFact]
    public void TheOverlayShowsErrorsAndStepsTheTimeScale()
    {
        var helper = ServiceContainer.AddComponent<TestHelper>();
        Log.Failure(new InvalidOperationException("points jammed"));
        ExpectError("points jammed");
        // Warnings must not count, so the total stays at one error.
        Log.Warn("ignored");
        Assert.Equal(1, helper.errorsCount);
        Assert.StartsWith("-- InvalidOperationException: points jammed\n", helper.errorContent);
        Assert.EndsWith("\n\n", helper.errorContent);

        // The argument is not the scale itself: 1.3 sets 0.5 and 6 sets 3, which fits whole steps
        // of one half.
        helper.ChangeTimeScale(1.3f);
        Assert.Equal(0.5f, Clock.Scale);
        helper.ChangeTimeScale(6);
        Assert.Equal(3, Clock.Scale);
        Assert.Equal(
            "Scene: <b>Crossing</b> : 12 sec\nInter count 2\nTime: 01:05<color=orange> FPS: 30</color>",
            TestHelper.DescribeSystem("Crossing", 12, 2, TimeSpan.FromSeconds(65), 30)
        );
        RunFrames(2);
        TapOn(Stage.FindObject("TestHelperCanvas")!.Children.First(each => each.Name == "Button"));
        Assert.False(helper.open);
    }

    private static void OpenGate()
    {
        for (int i = 0; i < 6; i++)
            TapOn("Title");
        RunFrames();
    }

    /// <summary>
    /// Single makes the helper throw when no button or more than one has the caption, so a test
    /// cannot tap the wrong one unnoticed. Buttons without a label are passed over.
    /// </summary>
    private static void TapButton(string caption) =>
        TapOn(Stage.All<Button>().Single(button => button.Object.FindBelow<Label>()?.Text == caption).Object);

    private static void Type(string code)
    {
        var field = Stage.All<TextField>().Single();
        // Clears what an earlier attempt left, since typed text would otherwise be added to it.
        // The tap then focuses the field before the text is queued.
        field.Text = "";
        TapOn(field.Object);
        InputQueue.Text(code);
        RunFrames();
    }

    private void OpenWindow()
    {
        OpenGate();
        Type("8539");
        TapButton("Enter");
        RunFrames(6);
        // No phone plug-in is wired here, and the notifications' line warns of it.
        ExpectWarning("Notification class not found");
    }

    private static List<string> Captions(SceneObject row) =>
        [.. row.Children.Select(control => control.FindBelow<Label>()!.Text)];

    /// <summary>Entries that break, and only in the test that asks them to.</summary>
    public static class FailingEntries
    {
        public static bool armed;

        /// <summary>
        /// Filled in the order in which the blocks are called, which the test reads by index.
        /// </summary>
        public static readonly List<float> heights = [];

        [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = 200)]
        internal static float NoteFirstHeight(UiRect content, float height) => Note(height);

        [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -200)]
        internal static float NoteHeightBeforeBrokenBlock(UiRect content, float height) => Note(height);

        /// <summary>
        /// Unarmed, it hands the height through unchanged and so takes up no space in other tests'
        /// windows.
        /// </summary>
        [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -250)]
        internal static float AddBrokenBlock(UiRect content, float height) =>
            armed ? throw new InvalidOperationException("no block") : height;

        [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -300)]
        internal static float NoteLastHeight(UiRect content, float height) => Note(height);

        private static float Note(float height)
        {
            if (armed)
                heights.Add(height);
            return height;
        }

        /// <summary>
        /// Unarmed, it adds an ordinary button, so other tests can open the menu without an error
        /// from here.
        /// </summary>
        [HiddenMenuExtension(HiddenMenuExtension.Utility)]
        internal static void AddBrokenControl(UiRect row)
        {
            if (armed)
                throw new InvalidOperationException("no control");
            CanvasConstructor.AddButton(row, "Spare", null);
        }
    }
}
