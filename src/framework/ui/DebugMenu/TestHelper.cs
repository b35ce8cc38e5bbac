/*
 * Gathers the figures and errors the overlay shows and drives it frame by frame. OnEnabled sets
 * the rectangles, subscribes to log, ad and scene events and builds the view; OnDisabled
 * unsubscribes and destroys it, but keeps the counters and captured text. In between, the event
 * handlers update that state, and OnLateFrame samples the frame rate about once a second and lays
 * the view out each time.
 */
using System.Text;
using Tovra.ADS.Core;
using Tovra.Utility;

namespace Tovra;

public sealed partial class HiddenInformation
{
    /// <summary>A floating overlay for testers: frame rate, scene time, interstitials, errors and the time scale.</summary>
    public sealed partial class TestHelper : Component
    {
        private const int StackLinesKept = 3;
        private const int OverlayOrder = 32767;

        /// <summary>
        /// Held by Capture while it changes errorsList, errorsCount and additionalLine, and by
        /// errorContent while it copies the text.
        /// </summary>
        private readonly Lock gate = new();

        public Rect mainBtnRect { get; private set; }
        public Rect systemInfoRect { get; private set; }
        public Rect errorContentRect { get; private set; }
        public int errorsCount { get; private set; }
        public int additionalLine { get; private set; }
        public int interShownCount { get; private set; }
        /// <summary>
        /// Characters taken to fit on one row of the log, not a number of lines; Append divides by
        /// it, so it must not be zero.
        /// </summary>
        public int maxLogLineCount { get; private set; } = 55;
        public int lastFPS { get; private set; }
        public bool open { get; set; } = true;
        public bool openErrorsLog { get; private set; }
        public bool firstChange { get; private set; } = true;
        public string totalSystemInfo { get; private set; } = "";
        public StringBuilder errorsList { get; } = new();

        private float nextUpdateTime;
        private float sceneLoadedAt;
        private bool adVisible;

        /// <summary>The captured text, safe to read while errors come in from other threads.</summary>
        public string errorContent
        {
            get
            {
                lock (gate)
                    return errorsList.ToString();
            }
        }

        /// <summary>Sets the time scale from the slider, which shows twice the scale: steps of 0.5 up to 3.</summary>
        public void ChangeTimeScale(float sliderValue)
        {
            // The cast drops the fraction after clamping: 5.9 becomes 5 and a scale of 2.5, and 8
            // is held at 6 and gives 3.
            Clock.Scale = (int)Math.Clamp(sliderValue, 0, 6) * 0.5f;
            if (!firstChange)
                return;
            firstChange = false;
            AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
        }

        protected override void OnEnabled()
        {
            bool portrait = Display.Height >= Display.Width;
            maxLogLineCount = portrait ? 55 : 110;
            float longer = Math.Max(Display.Width, Display.Height);
            float shorter = Math.Min(Display.Width, Display.Height);
            // Width follows the longer side and height the shorter, so the button is equally large
            // in both orientations: 124.8 by 64.8 at 1920 by 1080 and at 1080 by 1920.
            mainBtnRect = new(0.01f * Display.Width, 0.5f * Display.Height, 0.065f * longer, 0.06f * shorter);
            systemInfoRect = new(5, 0, Display.Width / 2f, Display.Height / 2f);
            errorContentRect = new(5, 0, Display.Width - 15, Display.Height);
            Log.Written += Capture;
            AdsInterop.OnFullscreenAdVisibilityChanged += CountInterstitial;
            Stage.ActiveSceneChanged += NoteSceneLoaded;
            sceneLoadedAt = Clock.Time;
            // Comes after the rectangles are set, because BuildView ends with a RefreshView that
            // reads them.
            BuildView();
        }

        protected override void OnDisabled()
        {
            // Left subscribed, a disabled helper would go on counting, and enabling it again would
            // count each event twice.
            Log.Written -= Capture;
            AdsInterop.OnFullscreenAdVisibilityChanged -= CountInterstitial;
            Stage.ActiveSceneChanged -= NoteSceneLoaded;
            DestroyView();
        }

        protected override void OnLateFrame()
        {
            // Runs before RefreshView so that the button is drawn at the pointer's place in the
            // same frame.
            FollowDrag();
            // Real time keeps the samples coming when the time scale is 0.
            if (Clock.RealTime >= nextUpdateTime)
            {
                nextUpdateTime = Clock.RealTime + 1;
                // The rate of this one frame, not an average: 0.03 seconds gives 33.
                lastFPS = Clock.RealDelta > 0 ? (int)(1 / Clock.RealDelta) : 0;
                // The hidden button still shows lastFPS, but the longer text is left as it was, so
                // after reopening it can be stale until the next sample.
                if (open)
                    totalSystemInfo = DescribeSystem(
                        Stage.Active.Name,
                        (int)(Clock.Time - sceneLoadedAt),
                        interShownCount,
                        TimeSpan.FromSeconds(Clock.RealTime),
                        lastFPS
                    );
            }
            RefreshView();
        }

        /// <summary>The information label's text.</summary>
        public static string DescribeSystem(
            string scene,
            int sceneSeconds,
            int inters,
            TimeSpan played,
            int fps
        )
        {
            // 14 is red, 15 to 49 orange, 50 and above plain. The closing tag below tests the same
            // limit of 50, so change both together.
            string colour =
                fps < 15 ? "<color=red>"
                : fps < 50 ? "<color=orange>"
                : "";
            return $"Scene: <b>{scene}</b> : {sceneSeconds} sec\nInter count {inters}\n"
                + $"Time: {(int)played.TotalMinutes:D2}:{played.Seconds:D2}{colour} FPS: {fps}"
                + (fps < 50 ? "</color>" : "");
        }

        private void Capture(LogEntry entry)
        {
            if (entry.Level != LogLevel.Error)
                return;
            lock (gate)
            {
                errorsCount++;
                Append($"-- {entry.Message}");
                var lines = entry.Trace.Split('\n', StringSplitOptions.TrimEntries);
                // Blank lines are dropped before Take, so they do not use up the kept lines.
                foreach (string line in lines.Where(line => line.Length > 0).Take(StackLinesKept))
                    Append($" > {line}");
                errorsList.Append('\n');
            }
        }

        /// <summary>
        /// Call with gate held. The division estimates the extra rows of a wrapped line: at 55
        /// characters a row, 54 add none and 120 add 2.
        /// </summary>
        private void Append(string line)
        {
            errorsList.Append(line).Append('\n');
            additionalLine += line.Length / maxLogLineCount;
        }

        /// <summary>The flag is written again while an ad stays up; only its appearance counts.</summary>
        private void CountInterstitial(bool visible)
        {
            // Only a change from hidden to visible counts: true, true, false, true makes two.
            if (visible && !adVisible)
                interShownCount++;
            adVisible = visible;
        }

        private void NoteSceneLoaded(Scene previous, Scene next) => sceneLoadedAt = Clock.Time;
    }
}
