using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Themes;

/// <summary>
/// What makes a level's place its own: its colours, its light, and the scenery that only it has. A level file
/// names its theme; the shared kinds of <see cref="Building.SceneryKinds"/> grow in any theme's colours.
/// </summary>
public sealed record Theme(string Name, Palette Palette)
{
    public Lighting Light { get; init; } = Lighting.Day;

    /// <summary>Things that a level file may place, strew or line up, each call a new specimen.</summary>
    public IReadOnlyDictionary<string, Func<SceneryKit, Shape>> Things { get; init; } =
        new Dictionary<string, Func<SceneryKit, Shape>>();

    /// <summary>Ground covers of a width and a depth, whose rows run along z.</summary>
    public IReadOnlyDictionary<string, Func<SceneryKit, double, double, Shape>> Fields { get; init; } =
        new Dictionary<string, Func<SceneryKit, double, double, Shape>>();

    /// <summary>Fences, walls and hedges along a course.</summary>
    public IReadOnlyDictionary<string, Func<SceneryKit, Course, Shape>> Fences { get; init; } =
        new Dictionary<string, Func<SceneryKit, Course, Shape>>();

    /// <summary>
    /// Things that move, such as a windmill's sails or a crane's jib: each fills an object already placed and
    /// turned with its models and its look-only motion (an animator's looping clip, particles).
    /// </summary>
    public IReadOnlyDictionary<string, Action<SceneryKit, SceneObject>> Movers { get; init; } =
        new Dictionary<string, Action<SceneryKit, SceneObject>>();

    /// <summary>Flat ways along a course that no car drives: tracks, paths, quays.</summary>
    public IReadOnlyDictionary<string, Func<SceneryKit, Course, Shape>> Tracks { get; init; } =
        new Dictionary<string, Func<SceneryKit, Course, Shape>>();

    /// <summary>Another theme's kinds with some of one's own, which take precedence.</summary>
    public static IReadOnlyDictionary<string, T> Joined<T>(
        IReadOnlyDictionary<string, T> borrowed,
        Dictionary<string, T> own
    )
    {
        foreach (var (name, make) in borrowed)
            own.TryAdd(name, make);
        return own;
    }
}
