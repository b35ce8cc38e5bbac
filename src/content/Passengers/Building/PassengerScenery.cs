/*
 * Checks the scenery plans of a level and turns them into objects. Check runs while the file is
 * read and refuses unknown themes and kinds, bad sizes and things too close to a track or road.
 * Later, Build joins the still pieces into one shape and BuildMovers makes a separate object for
 * each moving one. Both ask Moves about each plan, so a plan goes to exactly one of them.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// The scenery of a passengers level, grown from the same themes as the crossing levels: any thing, ground
/// cover or mover of the level's theme, and the mode's own houses and ponds.
/// </summary>
internal static class PassengerScenery
{
    private static readonly string[] OwnKinds = ["house", "pond"];

    /// <summary>The middle of a thing stands at least this far from the middle of any track.</summary>
    public const float TrackClearance = 4;

    /// <summary>
    /// The indexer throws on an unknown theme, so this may be called only for a file whose theme
    /// Check has accepted.
    /// </summary>
    public static Theme ThemeOf(PassengerLevelFile file) => ThemeCatalogue.All[file.Theme];

    /// <summary>
    /// Union drops a kind that appears in several lists, and the sorting gives the error message in
    /// Check a steady order.
    /// </summary>
    public static IReadOnlyCollection<string> KindsOf(Theme theme) =>
        [
            .. OwnKinds
                .Union(SceneryKinds.ThingsOf(theme))
                .Union(SceneryKinds.FieldsOf(theme))
                .Union(SceneryKinds.MoversOf(theme))
                .Order(),
        ];

    public static void Check(PassengerLevelSource source, FileLines lines)
    {
        var file = source.File;
        if (!ThemeCatalogue.All.TryGetValue(file.Theme, out var theme))
            throw lines.Mistake(
                "theme",
                $"There is no theme \"{file.Theme}\"; there are {string.Join(", ", ThemeCatalogue.All.Keys.Order())}."
            );
        var kinds = KindsOf(theme);
        var fields = SceneryKinds.FieldsOf(theme);
        for (int i = 0; i < file.Scenery.Count; i++)
        {
            var plan = file.Scenery[i];
            string at = $"scenery[{i}]";
            if (!kinds.Contains(plan.Kind))
                throw lines.Mistake(
                    $"{at}.kind",
                    $"The {file.Theme} theme has no \"{plan.Kind}\"; it has {string.Join(", ", kinds)}."
                );
            // Build and BuildMovers read point[0] and point[1] without a test of their own, so
            // every point needs both numbers.
            if (plan.Points.Any(point => point.Count != 2))
                throw lines.Mistake($"{at}.points", "Each point is [x, z].");
            bool isField = fields.Contains(plan.Kind);
            // The first half compares two booleans: a ground cover without a two-number size
            // fails, and so does a house with [4, 5]. The second half refuses a ground cover such
            // as [12, 0], whose smaller side is not above 0.
            if (isField != plan.Size is { Count: 2 } || plan.Size is { Count: 2 } size && size.Min() <= 0)
                throw lines.Mistake(
                    $"{at}.size",
                    isField
                        ? "A ground cover needs a size [width, depth] above 0."
                        : "Only a ground cover has a size."
                );
            // Ground covers and ponds skip the clearance test and may lie close to or under a
            // track.
            if (isField || plan.Kind == "pond")
                continue;
            foreach (var point in plan.Points)
            {
                var spot = new Vector3(point[0], 0, point[1]);
                // Paths holds the roads as well as the tracks, since PathChecks.Lay puts both into
                // one dictionary, so things keep clear of roads too.
                foreach (var name in source.Paths.Keys)
                {
                    var path = source.Sampled(name);
                    // The nearest point is found in two steps, first its distance along the path
                    // and then the point there. Beside a straight track along z = 0, a tree at
                    // [10, 3] is 3 m away and refused, while one at [10, 5] passes.
                    var nearest = path.GetPointAtDistance(path.GetClosestDistanceAlongPath(spot));
                    if (Vector3.Distance(nearest, spot) < TrackClearance)
                        throw lines.Mistake(
                            $"{at}.points",
                            $"[{point[0]}, {point[1]}] stands on the track \"{name}\"; keep it {TrackClearance} m clear."
                        );
                }
            }
        }
    }

    public static Shape Build(PassengerLevelSource source, Theme theme, RandomStream random)
    {
        // The kinds, the cottages and the countryside all take the same random stream, which also
        // supplies the turns below.
        var kinds = new SceneryKinds(theme, random);
        var fields = SceneryKinds.FieldsOf(theme);
        var cottage = new Cottage(theme.Palette, random);
        var country = new Countryside(theme.Palette, random);
        var pieces = new List<Shape>();
        foreach (var plan in source.File.Scenery)
        {
            if (Moves(theme, plan.Kind))
                continue;
            foreach (var point in plan.Points)
            {
                // Each point without a Turn draws an angle of its own, so several points in one
                // plan do not share it; a given Turn draws nothing.
                float turn = plan.Turn ?? random.Between(0, 360f);
                // The house and pond arms come before the theme's kinds. Size can be used without
                // a null test in the field arm because Check demands two numbers for a ground
                // cover.
                var thing = plan.Kind switch
                {
                    "house" => cottage.Build(),
                    "pond" => country.Pond(6),
                    _ when fields.Contains(plan.Kind) => kinds.Field(plan.Kind, plan.Size![0], plan.Size[1]),
                    _ => kinds.Thing(plan.Kind),
                };
                pieces.Add(thing.Turn(y: turn).At(point[0], 0, point[1]));
            }
        }
        return Group(pieces);
    }

    /// <summary>The things that move, each an object of its own under one parent, since a model cannot animate.</summary>
    public static void BuildMovers(
        SceneObject level,
        PassengerLevelSource source,
        Theme theme,
        RandomStream random
    )
    {
        var kinds = new SceneryKinds(theme, random);
        SceneObject? holder = null;
        foreach (var plan in source.File.Scenery)
        {
            if (!Moves(theme, plan.Kind))
                continue;
            // The parent is made at the first mover, so a level without movers gets no empty
            // Movers object.
            holder ??= level.AddChild("Movers");
            foreach (var point in plan.Points)
            {
                var mover = holder.AddChild(plan.Kind, new(point[0], 0, point[1]));
                mover.Transform.LocalAngles = new(0, plan.Turn ?? random.Between(0, 360f), 0);
                kinds.Mover(plan.Kind, mover);
            }
        }
    }

    /// <summary>A kind that a theme has both still and moving, such as a harbour's dinghy, stands still.</summary>
    private static bool Moves(Theme theme, string kind) =>
        SceneryKinds.MoversOf(theme).Contains(kind) && !SceneryKinds.ThingsOf(theme).Contains(kind);
}
