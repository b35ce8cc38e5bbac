/*
 * Builds the testers' overlay in code and mirrors the helper's state into it. BuildView creates
 * the canvas and its widgets when the component is enabled, DestroyView removes them when it is
 * disabled. On each late frame FollowDrag may move mainBtnRect, then RefreshView copies
 * rectangles, counters and texts into the widgets. The open and openErrorsLog flags set by clicks
 * take visible effect at the next RefreshView.
 */
using Ferrovane.Engine.UI;
using static Tovra.CanvasConstructor;

namespace Tovra;

public sealed partial class HiddenInformation
{
    public sealed partial class TestHelper
    {
        /// <summary>
        /// Null before BuildView and after DestroyView; RefreshView tests this field before it
        /// touches the other widgets.
        /// </summary>
        private UiCanvas? view;
        private UiRect mainButton = null!;
        private Label mainLabel = null!;
        private Label infoLabel = null!;
        private Slider scaleSlider = null!;
        private Label scaleLabel = null!;
        private UiRect errorsButton = null!;
        private Label errorsLabel = null!;
        private UiRect copyButton = null!;
        private UiRect logView = null!;
        private Label logLabel = null!;
        private Vector2? grabOffset;

        /// <summary>Opens the captured errors over the whole screen; the first click on them closes them.</summary>
        public void OpenErrorsLog()
        {
            openErrorsLog = true;
            // A snapshot: errors captured while the log is open show only when it is opened again.
            logLabel.Text = errorContent;
            // Each kept line ends in a newline and each error adds a blank one, so a one-line
            // message with two trace lines counts 4; additionalLine adds the rows gained by
            // wrapping.
            var lines = logLabel.Text.Count(c => c == '\n') + additionalLine;
            var content = logLabel.Rect;
            content.ExtraSize = new(0.95f * Display.Width, logLabel.FontSize * 1.2f * lines);
            // Scrolled to the end, where the newest error is.
            content.Offset = new(0, Math.Max(0, content.ExtraSize.Y - errorContentRect.Height));
        }

        public void CloseErrorsLog() => openErrorsLog = false;

        /// <summary>
        /// Copies the errors captured up to the click, not the snapshot in logLabel; without a
        /// shell nothing happens.
        /// </summary>
        public void CopyErrors()
        {
            if (Phone.Shell is { } shell)
                shell.Clipboard = errorContent;
        }

        private void BuildView()
        {
            view = CreateCanvas("TestHelperCanvas", CanvasSpace.Overlay, out var root);
            view.SortOrder = OverlayOrder;
            // The canvas survives scene changes, so DestroyView has to remove it explicitly.
            root.Object.KeepAcrossScenes();

            mainButton = AddButton(root, "Hide", () => open = !open).Rect;
            mainLabel = mainButton.Object.FindBelow<Label>()!;
            infoLabel = AddText(root, Vector2.Zero, Vector2.Zero);
            (infoLabel.Color, infoLabel.OutlineWidth, infoLabel.Alignment) = (Color.White, 2, Anchor.TopLeft);

            var slider = AddObject("TimeScale", root, out var sliderRect, Vector4.Zero, default);
            slider.Add(new Picture { Color = new(0, 0, 0, 0.45f) });
            var fill = AddObject("Fill", sliderRect, out var fillRect);
            fill.Add(new Picture { Color = Color.Hex(0x96DCA0) });
            scaleSlider = slider.Add(
                new Slider
                {
                    Max = 6,
                    Fill = fillRect,
                    Value = 2 * Clock.Scale,
                }
            );
            slider.Add<SliderGrip>();
            // Subscribed after Value is set, so the starting value does not call ChangeTimeScale.
            scaleSlider.Changed += value =>
            {
                // Movement within one step is ignored: at scale 1.5 a value of 3.7 is cut to 3 and
                // gives 1.5 again, while 4 gives 2 and goes through.
                if ((int)value * 0.5f != Clock.Scale)
                    ChangeTimeScale(value);
            };
            scaleLabel = AddText(root, Vector2.Zero, Vector2.Zero);
            (scaleLabel.Color, scaleLabel.OutlineWidth) = (Color.White, 2);

            errorsButton = AddButton(root, "", OpenErrorsLog).Rect;
            errorsLabel = errorsButton.Object.FindBelow<Label>()!;
            copyButton = AddButton(root, "Click to copy", CopyErrors).Rect;

            AddObject("ErrorsLog", root, out var logRect);
            var logContent = AddRectView(logRect, Display.Height, out var scroll);
            scroll.Object.Add<LogCloser>().helper = this;
            // Rich text is off so that tags inside an error message are shown as written.
            logLabel = AddText(logContent, Vector2.Zero, Vector2.Zero);
            (logLabel.Alignment, logLabel.Color, logLabel.IsRich, logLabel.ShrinksToFit) = (
                Anchor.TopLeft,
                Color.White,
                false,
                false
            );
            logLabel.Rect.Span(Vector2.UnitY, Vector2.One);
            // With the pivot on the top edge, the height set by OpenErrorsLog extends downwards
            // and a positive offset moves the end of the text into view.
            logLabel.Rect.Pivot = new(0, 1);
            logView = logRect;
            RefreshView();
        }

        private void DestroyView()
        {
            view?.Object.Destroy();
            view = null;
        }

        /// <summary>Lays the overlay out in screen pixels, from the top left as the rectangles are kept.</summary>
        private void RefreshView()
        {
            if (view.IsMissing())
                return;
            // Keeps one canvas unit equal to one pixel, so the rectangles can be used unscaled.
            view!.DesignSize = Display.Size;
            var button = mainBtnRect;
            bool hasErrors = errorsCount > 0;
            logView.Object.Active = openErrorsLog;
            mainButton.Object.Active = !openErrorsLog;
            Place(mainButton, button);
            mainLabel.Text = open ? "Hide" : lastFPS.ToString();
            mainLabel.FontSize = button.Height / 2;

            bool showsInfo = open && !openErrorsLog;
            infoLabel.Object.Active = scaleSlider.Object.Active = scaleLabel.Object.Active = showsInfo;
            Place(infoLabel.Rect, systemInfoRect);
            infoLabel.Text = totalSystemInfo;
            infoLabel.FontSize = button.Height / 2;
            // Measured in button sizes: on a 1920 by 1080 display the untouched button is 124.8 by
            // 64.8 at (19.2, 540), so the slider starts at X 156.48 and is 374.4 wide.
            var slider = new Rect(button.X + 1.1f * button.Width, button.Y, 3 * button.Width, button.Height);
            Place(scaleSlider.Rect, slider);
            Place(scaleLabel.Rect, slider with { Y = slider.Y - button.Height });
            scaleLabel.Text = $"<b>Scale x{Clock.Scale}</b>";
            scaleLabel.FontSize = button.Height / 2;

            errorsButton.Object.Active = copyButton.Object.Active = hasErrors && !openErrorsLog;
            var below = new Rect(button.X, button.Y + button.Height * 1.1f, 2 * button.Width, button.Height);
            Place(errorsButton, below);
            errorsLabel.Text = $"ERRORS: {errorsCount}";
            Place(copyButton, below with { Y = below.Y + button.Height * 1.1f });
            Place(logView, errorContentRect);
        }

        /// <summary>
        /// Anchors and pivot share the parent's top left corner, so ExtraSize is the full size. Y
        /// counts down in gui but up on the canvas, hence the sign: (19.2, 540) becomes the offset
        /// (19.2, -540).
        /// </summary>
        private static void Place(UiRect rect, Rect gui)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
            (rect.Offset, rect.ExtraSize) = (new(gui.X, -gui.Y), gui.Size);
        }

        /// <summary>The main button goes where it is dragged, keeping the point it was taken by.</summary>
        private void FollowDrag()
        {
            // The pointer's Y counts from the bottom and mainBtnRect's from the top: at height
            // 1080, 500 becomes 580.
            var pointer = new Vector2(Input.PointerPosition.X, Display.Height - Input.PointerPosition.Y);
            if (Input.WasPointerPressed && !openErrorsLog && mainBtnRect.Contains(pointer))
                grabOffset = pointer - mainBtnRect.Min;
            else if (!Input.IsPointerDown)
                grabOffset = null;
            // The slider and error buttons are placed from mainBtnRect and move along; the
            // information text has its own rectangle and stays.
            if (grabOffset is { } offset && Input.IsPointerDown)
                mainBtnRect = mainBtnRect with { X = pointer.X - offset.X, Y = pointer.Y - offset.Y };
        }

        /// <summary>Closes the log on a click anywhere on it.</summary>
        private sealed class LogCloser : Component, IClickListener
        {
            public TestHelper? helper;

            public void OnClicked(PointerEventData pointer) => helper?.CloseErrorsLog();
        }
    }
}
