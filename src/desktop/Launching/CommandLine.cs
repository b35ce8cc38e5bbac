/*
 * Turns the arguments into LaunchOptions and hands them to the play callback, whose result becomes
 * the exit code. Run parses first and refuses bad input before play is called; otherwise the
 * command's action builds the options through ToOptions. Custom parsers go through Read, which
 * turns a null into a parse error, so ToOptions meets only accepted values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ferrovane.Content;

namespace Ferrovane.Desktop.Launching;

/// <param name="Size">Null leaves the window as it was last time.</param>
/// <param name="QuitsAfterFirstFrame">For timing the start: the first frame on the screen is said on the standard output, and the game quits.</param>
internal sealed record LaunchOptions(
    RunSettings Settings,
    WindowSize? Size,
    bool IsFullScreen,
    bool QuitsAfterFirstFrame = false
);

internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Launcher returns for a failed run.
    /// </summary>
    private const int BadUsage = 2;

    /// <summary>
    /// Text starting with two dashes is refused, so that a mistyped option after this one does not
    /// become a folder's name. A relative path is resolved against the current directory.
    /// </summary>
    private static readonly Option<string> Folder = new("--data-dir")
    {
        Description = "Where progress and logs are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Usual,
        CustomParser = result =>
            Read(
                result,
                text => text is "" or ['-', '-', ..] ? null : Path.GetFullPath(text),
                "the path of a folder"
            )!,
    };

    private static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The size of the window, instead of the remembered one.",
        HelpName = "WxH",
        CustomParser = result =>
            Read<WindowSize?>(
                result,
                text => WindowSize.TryParse(text, out var size) ? size : null,
                "a size such as 1280x720"
            ),
    };

    private static readonly Option<bool> FullScreen = new("--fullscreen")
    {
        Description = "Start in full screen. F11 or Alt+Enter switches.",
    };

    /// <summary>
    /// Not checked here, since the scenes are registered later: Launcher refuses an unknown name,
    /// with exit code 1.
    /// </summary>
    private static readonly Option<string> FirstScene = new("--scene")
    {
        Description = "The scene to start in.",
        HelpName = "NAME",
        DefaultValueFactory = _ => GameContent.FirstScene,
    };

    /// <summary>
    /// Null means not given, which keeps 0 usable as a seed.
    /// </summary>
    private static readonly Option<long?> Seed = new("--seed")
    {
        Description = "Repeat the run with this seed. The log names every run's seed.",
        HelpName = "N",
        CustomParser = result =>
            Read<long?>(result, text => long.TryParse(text, out long seed) ? seed : null, "a whole number"),
    };

    /// <summary>
    /// FindPlatform accepts the enum's names in any case, but the names in these texts are written
    /// by hand and must follow the enum.
    /// </summary>
    private static readonly Option<Platform?> ReportedPlatform = new("--platform")
    {
        Description = "The platform that the game believes it runs on; android unless given.",
        HelpName = "android|ios|desktop|authoring",
        CustomParser = result => Read(result, FindPlatform, "android, ios, desktop or authoring"),
    };

    private static readonly Option<bool> Development = new("--development")
    {
        Description = "Turn on debug logging and the developers' keys, and show the log in the terminal.",
    };

    private static readonly Option<bool> QuitAfterFirstFrame = new("--quit-after-first-frame")
    {
        Hidden = true,
    };

    /// <summary>Plays with the options given, or answers --help or --version. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        RootCommand command = new("Ferrovane: work the barriers and get the cars across.")
        {
            Folder,
            Size,
            FullScreen,
            FirstScene,
            Seed,
            ReportedPlatform,
            Development,
            QuitAfterFirstFrame,
        };
        // Drops the library's built-in directives, so that an argument in square brackets gets no
        // special treatment.
        command.Directives.Clear();
        command.SetAction(parsed => play(ToOptions(parsed)));

        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            // Only the first problem is told, and an unknown argument goes before the library's
            // own message.
            Console.Error.WriteLine(
                parsed.UnmatchedTokens is [var unknown, ..]
                    ? $"\"{unknown}\" is not an option; --help lists them."
                    : error.Message
            );
            return BadUsage;
        }
        // Exceptions from play pass through to the caller instead of being printed and turned into
        // an exit code by the library.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Without a seed, the clock's ticks give one from 0 to 999,999,999, short enough to type back
    /// from the log.
    /// </summary>
    private static LaunchOptions ToOptions(ParseResult parsed) =>
        new(
            new(parsed.GetRequiredValue(Folder))
            {
                Scene = parsed.GetRequiredValue(FirstScene),
                Seed = parsed.GetValue(Seed) ?? Clock.Now.Ticks % 1_000_000_000,
                Platform = parsed.GetValue(ReportedPlatform) ?? Platform.Android,
                IsDevelopment = parsed.GetValue(Development),
            },
            parsed.GetValue(Size),
            parsed.GetValue(FullScreen),
            parsed.GetValue(QuitAfterFirstFrame)
        );

    // By name only: parsing the enum would also take "7" and "ios,desktop".
    private static Platform? FindPlatform(string name) =>
        Enum.GetNames<Platform>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Platform>(name, ignoreCase: true)
            : null;

    /// <summary>
    /// Null from parse means refused, so value types pass their nullable form as T: for a plain
    /// long, T? would still be long and could not be null.
    /// </summary>
    private static T? Read<T>(ArgumentResult result, Func<string, T?> parse, string expected)
    {
        // Relies on the option having been given with a value.
        string text = result.Tokens[0].Value;
        var value = parse(text);
        // The cast holds for options only. For "--seed ten" the message is: --seed takes a whole
        // number, not "ten".
        if (value is null)
            result.AddError(
                $"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not \"{text}\"."
            );
        return value;
    }
}
