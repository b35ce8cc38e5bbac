using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Outlines;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>A deck with girders under each stretch of track that runs over water, so that no rail lies on the waves.</summary>
internal static class BridgeDecks
{
    /// <summary>The ground cover that is water.</summary>
    private const string Water = "sea";

    /// <summary>How far a deck reaches onto the land past the water's edge.</summary>
    private const float Landing = 3;

    /// <summary>Metres between the points that a deck is drawn through.</summary>
    private const float Spacing = 1;

    private const double Width = 6.6;

    /// <summary>Just above the water, and under the sleepers, which lie on it.</summary>
    private const double Top = 0.1;

    private const double Depth = 0.9;

    private static readonly Color Concrete = Color.Hex(0x9A9D9F);
    private static readonly Color Girder = Color.Hex(0x3D5A73);

    /// <summary>The decks under the drawn stretches of track, each a list of points along it.</summary>
    public static Shape Under(PassengerLevelFile file, IEnumerable<IReadOnlyList<Vector3>> runs)
    {
        var waters = file.Scenery.Where(plan => plan.Kind == Water && plan.Size is { Count: 2 }).ToList();
        var decks = new List<Shape>();
        if (waters.Count == 0)
            return Group(decks);
        foreach (var run in runs)
        {
            var over = new List<Vector3>();
            foreach (var point in Dense(run))
            {
                if (waters.Exists(water => Covers(water, point)))
                {
                    over.Add(point);
                    continue;
                }
                if (over.Count > 1)
                    decks.Add(Deck(Course.Through([.. over])));
                over.Clear();
            }
            if (over.Count > 1)
                decks.Add(Deck(Course.Through([.. over])));
        }
        return Group(decks);
    }

    /// <summary>The points of a run and more between them, since a straight has only its ends.</summary>
    private static IEnumerable<Vector3> Dense(IReadOnlyList<Vector3> run)
    {
        for (int i = 0; i < run.Count - 1; i++)
        {
            int steps = Math.Max(1, (int)(Vector3.Distance(run[i], run[i + 1]) / Spacing));
            for (int step = 0; step < steps; step++)
                yield return Vector3.Lerp(run[i], run[i + 1], (float)step / steps);
        }
        yield return run[^1];
    }

    /// <summary>Whether a point lies over the water or on the landing at its edge.</summary>
    private static bool Covers(SceneryPlan water, Vector3 point)
    {
        var size = water.Size!;
        float turn = -(water.Turn ?? 0) * MathF.PI / 180;
        foreach (var middle in water.Points)
        {
            var off = new Vector2(point.X - middle[0], point.Z - middle[1]);
            var (sin, cos) = MathF.SinCos(turn);
            var local = new Vector2(off.X * cos + off.Y * sin, -off.X * sin + off.Y * cos);
            if (MathF.Abs(local.X) < size[0] / 2 + Landing && MathF.Abs(local.Y) < size[1] / 2 + Landing)
                return true;
        }
        return false;
    }

    private static Shape Deck(Course course) =>
        Group(
            Sweep(Oblong(Width, Top + Depth), course).At(y: -Depth).Paint(Concrete),
            Sweep(Oblong(0.45, 0.75, rounding: 0.08), course.Beside(Width / 2 - 0.25))
                .At(y: Top)
                .Paint(Girder),
            Sweep(Oblong(0.45, 0.75, rounding: 0.08), course.Beside(-Width / 2 + 0.25))
                .At(y: Top)
                .Paint(Girder)
        );
}
