/*
 * Looks up a scenery name and runs the maker stored under it, which builds a shape or, for a
 * mover, fits out a scene object. Each sort of scenery has a shared table here and a matching one
 * in the theme, and Find searches the theme's first. The static methods such as ThingsOf list the
 * names of both tables, so SceneryChecks can test a file without an instance. An instance binds
 * one theme to one kit, whose palette and random stream serve all its makers.
 */
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// The names by which a level file asks for scenery: the shared kinds, which grow in any theme's colours, and
/// those of the level's own theme, which take precedence. Each call grows a new specimen.
/// </summary>
public sealed class SceneryKinds
{
    /// <summary>
    /// The values are functions, so nothing is built until a name is asked for. An entry added here
    /// is open to every theme, and ThingsOf lists it at once.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneryKit, Shape>> SharedThings = new()
    {
        ["cottage"] = kit => new Cottage(kit.Palette, kit.Random).Build(),
        ["barn"] = kit => new Barn(kit.Palette, kit.Random).Build(),
        ["pine"] = kit => kit.Plants.Pine(),
        ["oak"] = kit => kit.Plants.Oak(),
        ["poplar"] = kit => kit.Plants.Poplar(),
        ["appleTree"] = kit => kit.Plants.AppleTree(),
        ["cherryTree"] = kit => kit.Plants.CherryTree(),
        ["bush"] = kit => kit.Plants.Bush(),
        ["tuft"] = kit => kit.Plants.Tuft(),
        ["reeds"] = kit => kit.Plants.Tuft(1.5),
        ["rock"] = kit => kit.Country.Rock(),
        ["hayBale"] = kit => kit.Country.HayBale(),
        ["whiteFlowers"] = kit => kit.Plants.Flowers(Paints.Ivory),
        ["yellowFlowers"] = kit => kit.Plants.Flowers(Paints.Yellow),
        ["redFlowers"] = kit => kit.Plants.Flowers(Paints.Red),
        ["pinkFlowers"] = kit => kit.Plants.Flowers(kit.Palette.Blossom),
    };

    /// <summary>
    /// These makers also take the width and depth, so that a field is built to its size rather than
    /// scaled to it.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneryKit, double, double, Shape>> SharedFields = new()
    {
        ["wheat"] = (kit, width, depth) => kit.Country.WheatField(width, depth),
        ["stubble"] = (kit, width, depth) => kit.Country.StubbleField(width, depth),
        ["cabbage"] = (kit, width, depth) => kit.Country.CabbageField(width, depth),
    };

    private static readonly Dictionary<string, Func<SceneryKit, Course, Shape>> SharedFences = new()
    {
        ["timber"] = (kit, course) => kit.Country.Fence(course, kit.Palette.Timber),
        ["ivory"] = (kit, course) => kit.Country.Fence(course, Paints.Ivory),
    };

    private static readonly Dictionary<string, Func<SceneryKit, Course, Shape>> SharedTracks = new()
    {
        ["dirt"] = DirtTrack,
    };

    /// <summary>
    /// Movers are actions, not shape makers: they work on the scene object that the caller has made
    /// and return nothing.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneryKit, SceneObject>> SharedMovers = new()
    {
        ["adBoard"] = Scenery.AdBoardPiece.Place,
    };

    private readonly Theme theme;
    /// <summary>
    /// One random stream is shared by all calls, so adding, dropping or reordering calls can change
    /// how later specimens turn out.
    /// </summary>
    private readonly SceneryKit kit;

    public SceneryKinds(Theme theme, RandomStream random) =>
        (this.theme, kit) = (theme, new(theme.Palette, random));

    public static IReadOnlyCollection<string> ThingsOf(Theme theme) => Names(SharedThings, theme.Things);

    public static IReadOnlyCollection<string> FieldsOf(Theme theme) => Names(SharedFields, theme.Fields);

    public static IReadOnlyCollection<string> FencesOf(Theme theme) => Names(SharedFences, theme.Fences);

    public static IReadOnlyCollection<string> TracksOf(Theme theme) => Names(SharedTracks, theme.Tracks);

    public static IReadOnlyCollection<string> MoversOf(Theme theme) => Names(SharedMovers, theme.Movers);

    /// <summary>
    /// An unknown kind throws an ArgumentException, which carries no place in the level file;
    /// SceneryChecks reports the same mistake with its path.
    /// </summary>
    public Shape Thing(string kind) => Find(theme.Things, SharedThings, kind, "scenery")(kit);

    public Shape Field(string kind, double width, double depth) =>
        Find(theme.Fields, SharedFields, kind, "field")(kit, width, depth);

    public Shape Fence(string kind, Course course) =>
        Find(theme.Fences, SharedFences, kind, "fence")(kit, course);

    public Shape Track(string kind, Course course) =>
        Find(theme.Tracks, SharedTracks, kind, "track")(kit, course);

    public void Mover(string kind, SceneObject placed) =>
        Find(theme.Movers, SharedMovers, kind, "mover")(kit, placed);

    /// <summary>
    /// Ponds stand outside the tables, so a theme cannot replace this one by name.
    /// </summary>
    public Shape Pond(double radius, bool ducks)
    {
        var pond = kit.Country.Pond(radius);
        if (!ducks)
            return pond;
        // Three small yellow copies in a row, set apart from the grown duck. They are grouped with
        // it before the turn of 130 degrees, so the family keeps its line whatever the angle.
        var ducklings = kit.Country.Duck().Scale(0.6).Paint(Paints.Yellow).Row(3, z: 0.8).At(z: -1.8);
        return pond + Shapes.Group(kit.Country.Duck(), ducklings).Turn(y: 130).At(-0.5, 0, 1);
    }

    /// <summary>Packed earth with a grass strip down the middle, lying just above the ground.</summary>
    private static Shape DirtTrack(SceneryKit kit, Course course)
    {
        var earth = Color.Blend(kit.Palette.Sand, kit.Palette.Soil, 0.35f);
        // The grass outline is thicker than the earth's, 0.05 against 0.04, so that their tops do
        // not share one plane, where they would flicker.
        return Shapes.Group(
            Shapes.Sweep(Outlines.Oblong(2.6, 0.04), course).Paint(earth),
            Shapes.Sweep(Outlines.Oblong(0.5, 0.05), course).Paint(kit.Palette.DryGrass)
        );
    }

    /// <summary>
    /// Union lists a name that both tables hold only once, and the ordinal sort gives the same
    /// order on any machine. Shared barn and pine with a theme's cactus and pine give barn, cactus,
    /// pine.
    /// </summary>
    private static IReadOnlyCollection<string> Names<T>(
        IReadOnlyDictionary<string, T> shared,
        IReadOnlyDictionary<string, T> own
    ) => [.. shared.Keys.Union(own.Keys).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The shared table is consulted only when the theme's has no such name, and that second lookup
    /// then fills the same variable. The last argument serves only to word the error.
    /// </summary>
    private static T Find<T>(
        IReadOnlyDictionary<string, T> own,
        IReadOnlyDictionary<string, T> shared,
        string kind,
        string what
    ) =>
        own.TryGetValue(kind, out var make) || shared.TryGetValue(kind, out make)
            ? make
            : throw new ArgumentException($"There is no {what} called \"{kind}\".");
}
