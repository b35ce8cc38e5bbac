/*
 * Checks the still scenery and the movers of a plan against the kinds that the level's theme
 * offers, and throws at the first mistake with its path in the file. Run tests the ground, then
 * each list in turn, adding the size, count or spacing rules that a list needs. Kind does the
 * shared work of matching a name and checking a place, and Lines wraps it for rows, fences and
 * tracks. The permitted names come from SceneryKinds, which also makes the shapes, so a kind added
 * there is accepted here without a change.
 */
using Ferrovane.Content.Level.Themes;

namespace Ferrovane.Content.Level.Building;

/// <summary>Every piece of scenery that a level file asks for must exist and have its place.</summary>
internal static class SceneryChecks
{
    public static void Run(SceneryPlan plan, Theme theme, FileLines lines)
    {
        // Hills take their depth from both sides, so each dimension must exceed twice that: with
        // hills of 30, a width of 60 is refused and 61 passes. The length test comes first to
        // guard the indexes.
        if (plan.Ground.Length != 4 || plan.Ground[2] <= 2 * plan.Hills || plan.Ground[3] <= 2 * plan.Hills)
            throw lines.Mistake(
                "scenery.ground",
                "The ground is [x, z, width, depth], wider and deeper than its hills."
            );
        for (int i = 0; i < plan.Things.Count; i++)
            Kind(
                plan.Things[i].Kind,
                SceneryKinds.ThingsOf(theme),
                plan.Things[i].At,
                $"scenery.things[{i}]",
                lines
            );
        for (int i = 0; i < plan.Movers.Count; i++)
            Kind(
                plan.Movers[i].Kind,
                SceneryKinds.MoversOf(theme),
                plan.Movers[i].At,
                $"scenery.movers[{i}]",
                lines
            );
        for (int i = 0; i < plan.Fields.Count; i++)
        {
            var field = plan.Fields[i];
            Kind(field.Kind, SceneryKinds.FieldsOf(theme), field.At, $"scenery.fields[{i}]", lines);
            if (field.Size.Length != 2 || field.Size[0] < 2 || field.Size[1] < 2)
                throw lines.Mistake(
                    $"scenery.fields[{i}].size",
                    "A field's size is [width, depth], 2 m or more."
                );
        }
        for (int i = 0; i < plan.Groves.Count; i++)
        {
            var grove = plan.Groves[i];
            // Without this an empty grove would pass unseen, since the loop below would not run
            // and its place would go unchecked.
            if (grove.Kinds.Count == 0)
                throw lines.Mistake($"scenery.groves[{i}]", "A grove needs at least one kind.");
            foreach (string kind in grove.Kinds)
                Kind(kind, SceneryKinds.ThingsOf(theme), grove.At, $"scenery.groves[{i}]", lines);
        }
        Lines(plan.Rows, SceneryKinds.ThingsOf(theme), "scenery.rows", lines);
        Lines(plan.Fences, SceneryKinds.FencesOf(theme), "scenery.fences", lines);
        Lines(plan.Tracks, SceneryKinds.TracksOf(theme), "scenery.tracks", lines);
        // A pond has no kind to choose, so the name is matched with itself and only the place can
        // fail.
        for (int i = 0; i < plan.Ponds.Count; i++)
            Kind("pond", ["pond"], plan.Ponds[i].At, $"scenery.ponds[{i}]", lines);
    }

    private static void Lines(
        List<LinePlan> plans,
        IReadOnlyCollection<string> kinds,
        string path,
        FileLines lines
    )
    {
        for (int i = 0; i < plans.Count; i++)
        {
            // Every point is checked here, which lets the call to Kind below take the first one as
            // the line's place.
            if (plans[i].Points.Count < 2 || plans[i].Points.Exists(point => point.Length != 2))
                throw lines.Mistake($"{path}[{i}].points", "A line needs two places [x, z] or more.");
            // Planting.Along divides a course's length by its spacing, so 0 would give no usable
            // count of steps.
            if (plans[i].Spacing <= 0)
                throw lines.Mistake($"{path}[{i}].spacing", "The spacing must be above 0.");
            Kind(plans[i].Kind, kinds, plans[i].Points[0], $"{path}[{i}]", lines);
        }
    }

    private static void Kind(
        string kind,
        IReadOnlyCollection<string> kinds,
        float[] at,
        string path,
        FileLines lines
    )
    {
        // Names must match exactly, capitals included. The kind is tested before the place, so an
        // entry wrong in both reports its kind.
        if (!kinds.Contains(kind))
            throw lines.Mistake(
                $"{path}.kind",
                $"There is no \"{kind}\"; there are {string.Join(", ", kinds)}."
            );
        if (at.Length != 2)
            throw lines.Mistake($"{path}.at", "A place is two numbers, [x, z].");
    }
}
