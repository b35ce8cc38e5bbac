using System.Reflection;
using Ferrovane.Content;
using Ferrovane.Device;
using Tovra;

namespace Ferrovane.Desktop;

/// <summary>What makes one run differ from another, with or without a window.</summary>
public sealed record RunSettings(string DataFolder)
{
    public string Scene { get; init; } = GameContent.FirstScene;
    public long Seed { get; init; }
    public Platform Platform { get; init; } = Platform.Android;
    public bool IsDevelopment { get; init; }
}

/// <summary>Wires the game together. The window, the tools and the tests all start it through here.</summary>
public static class GameSetup
{
    /// <summary>Lower layers first, which is the order in which their start-up hooks run.</summary>
    private static readonly string[] HookAssemblies =
    [
        "Ferrovane.Framework",
        "Ferrovane.AdsServices",
        "Ferrovane.Game",
        "Ferrovane.Passengers",
        "Ferrovane.Screens",
    ];

    public static string Version { get; } = typeof(GameSetup).Assembly.GetName().Version!.ToString(3);

    /// <summary>Puts the device facts, resources and scenes in place without starting anything.</summary>
    public static void Prepare(RunSettings settings)
    {
        App.Identifier = "com.tovra.ferrovane";
        App.ProductName = "Ferrovane";
        App.Version = Version;
        App.Platform = settings.Platform;
        App.IsDevelopment = settings.IsDevelopment;
        Phone.DataFolder = settings.DataFolder;
        Dice.Seed(settings.Seed);

        Resources.AddFiles(Phone.AssetsFolder);
        GameContent.Register();
        StandIns.Install();
    }

    /// <summary>Runs the start-up hooks and opens the first scene of a prepared run.</summary>
    public static void Start(string scene)
    {
        // Nothing works without the settings, so broken ones are refused before any hook runs.
        _ = TovraSettings.settings;
        GameLoop.Start(scene, HookAssemblies.Select(name => Assembly.Load(name)));
    }
}
