using System.Collections;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Sound;
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Support;

/// <summary>Scenes that show, from inside the real window, what the desktop does.</summary>
public static class TestScenes
{
    public const float HumLevel = 0.25f;

    public static readonly Dictionary<string, Action> Builders = new()
    {
        ["Witness"] = () => new SceneObject("Witness").Add<Witness>(),
        ["Hum"] = () => new SceneObject("Hum").Add<Hum>(),
        ["LanguageButton"] = BuildLanguageButton,
        ["Unbuildable"] = () => Resources.Get<TextFile>("Levels/Nowhere"),
        ["BrokenInHook"] = () => new SceneObject("Crash").Add(new Crash(ReadMissingAsset)),
        ["CrashInFrame"] = () => new SceneObject("Crash").Add(new Crash(CrashInFrame)),
        ["CrashOnThread"] = () => new SceneObject("Crash").Add(new Crash(CrashOnThread)),
    };

    /// <summary>A plain screen with one button in its middle, which moves on to the next language.</summary>
    private static void BuildLanguageButton() =>
        Screens
            .Create("Screen")
            .AddButton(Tone.Blue, "language_name", Icons.Globe, 300, 120)
            .At(Anchor.Centre)
            .OnClick(() => Languages.SetLanguage(Languages.GetNextLanguage()));

    // Through the framework's guard, which logs a failure inside one of its own.
    private static void ReadMissingAsset() =>
        Tovra.Utils.Try(() => Resources.Get<TextFile>("Levels/Nowhere"), "Level");

    // The engine guards hooks and routines, but not its own work at the start of a frame.
    private static void CrashInFrame() => Stage.Enqueue(() => throw new InvalidCastException("derailed"));

    private static void CrashOnThread() =>
        new Thread(() => throw new InvalidCastException("derailed")).Start();

    /// <summary>Fills the log and makes some progress before it crashes.</summary>
    private sealed class Crash(Action crash) : Component
    {
        protected override void OnFirstFrame()
        {
            for (int i = 0; i < 1000; i++)
                Log.Info(new string('x', 10_000));
            Preferences.SetInt("stars", 3);
            crash();
        }
    }

    /// <summary>Plays a second of one level over and over, waiting for each end as the game does.</summary>
    private sealed class Hum : Component
    {
        protected override void OnFirstFrame() => Run(Repeat(Object.Add<SoundSource>()));

        private static IEnumerator Repeat(SoundSource source)
        {
            source.Clip = new("Hum", [.. Enumerable.Repeat(HumLevel, 8000)], 8000);
            for (int count = 1; ; count++)
            {
                source.Play();
                while (source.IsPlaying)
                    yield return null;
                Log.Info($"The hum has ended {count} times.");
            }
        }
    }

    /// <summary>Logs what the game is told. Escape starts and ends the editing of a text.</summary>
    private sealed class Witness : Component
    {
        private Vector2 size;

        protected override void OnCreated()
        {
            Log.Info(
                $"Locale {Phone.Locale}, platform {App.Platform}, dice {Dice.Play.Between(0, 1 << 30)}."
            );
            Log.Warn("Two\nlines");
            App.PauseChanged += paused => Log.Info($"> paused {paused}");
            App.Quitting += () => Preferences.SetText("farewell", "said");
        }

        protected override void OnFrame()
        {
            if (size != Display.Size)
                Log.Info($"Display {size = Display.Size}");
            if (Input.WasPointerPressed || Input.WasPointerReleased)
                Log.Info($"> {(Input.IsPointerDown ? "press" : "release")} {Input.PointerPosition}");
            if (Input.Wheel != Vector2.Zero)
                Log.Info($"> wheel {Input.Wheel}");
            if (Input.TypedText != "")
                Log.Info($"> text {Input.TypedText}");
            if (Input.PressedKey != KeyCode.None)
                Log.Info($"> key {Input.PressedKey}");
            Input.WantsText ^= Input.WasKeyPressed(KeyCode.Escape);
        }
    }
}
