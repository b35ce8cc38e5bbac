using Ferrovane.Content.Level.Crossing;

namespace Ferrovane.Content.Level.Building;

/// <summary>The rail lines with the sides that their trains run, and the triggers on the tracks.</summary>
internal static class RailObjects
{
    private static readonly Vector3 RailTriggerSize = new(3.6f, 4, 2);

    /// <summary>Beyond the kerbs on each side of the road.</summary>
    private const float CrossingTriggerMargin = 4;

    public static void Build(LevelSource source)
    {
        foreach (var rail in source.Layout.Rails)
        {
            Line(rail, source.Layout.Camera.Position);
            var along = Vector3.Normalize(rail.To - rail.From);
            foreach (var (crossing, track) in rail.Crossings.Zip(rail.Tracks))
            {
                var size = new Vector3(
                    RailTriggerSize.X,
                    RailTriggerSize.Y,
                    crossing.RoadWidth + CrossingTriggerMargin
                );
                Triggers
                    .Box($"RailSound {rail.Name}", new(track.Point, along), size)
                    .Add<RailSoundCollider>();
            }
        }
    }

    private static void Line(RailLayout layout, Vector3 listener)
    {
        var line = new SceneObject(layout.Name);
        line.Transform.Position = layout.Root;
        foreach (var side in layout.Sides)
            Side(line, side, layout.Crossings.Count > 0);
        // A line of one way has that side alone, which is the one that it keeps.
        line.Add(
            new TrainWay { isFixedDirection = layout.IsFixedDirection, hearing = Hearing(layout, listener) }
        );
    }

    /// <summary>The camera is the listener, and it stays where the layout puts it.</summary>
    internal static TrainHearing Hearing(RailLayout layout, Vector3 listener)
    {
        float nearestEnd = float.PositiveInfinity;
        // Trains run on the ground from each side's first point to its last.
        foreach (var side in layout.Sides)
        {
            foreach (var end in (ReadOnlySpan<Vector3>)[side.Points[0], side.Points[^1]])
                nearestEnd = MathF.Min(nearestEnd, Vector3.Distance(listener, end with { Y = 0 }));
        }
        float farthestCrossing = 0;
        foreach (var track in layout.Tracks)
            farthestCrossing = MathF.Max(farthestCrossing, Vector3.Distance(listener, track.Point));
        return TrainHearing.Fit(farthestCrossing, nearestEnd);
    }

    /// <param name="isCrossed">A line that no road crosses has nothing to announce.</param>
    private static void Side(SceneObject line, SideLayout layout, bool isCrossed)
    {
        var side = line.AddChild(layout.Name);
        for (int i = 0; i < layout.Points.Count; i++)
            side.AddChild($"WayPoint ({i})").Add<WayPoint>().Transform.Position = layout.Points[i];
        if (!isCrossed)
            return;
        Triggers
            .Box("RawStartTrigger", layout.StartTrigger, RailTriggerSize, side)
            .Add(new RawEventTrigger { show = true });
        Triggers
            .Box("RawHideTrigger", layout.HideTrigger, RailTriggerSize, side)
            .Add(new RawEventTrigger { show = false });
        CrossingKit.CrossingHint(side, layout.Hint, layout.StartTrigger.Forward);
        Warnings(side, layout.Warnings);
    }

    /// <summary>One warning shown and hidden as one, however many crossings the line has.</summary>
    private static void Warnings(SceneObject side, IReadOnlyList<Vector3> places)
    {
        var all = CrossingKit.TrainWarning(side, places[0]);
        // The line finds its warning by name; those at the further crossings ride along under it.
        for (int i = 1; i < places.Count; i++)
        {
            var further = CrossingKit.TrainWarning(all, places[i]);
            further.Name = $"Warning ({i})";
            further.Active = true;
        }
    }
}
