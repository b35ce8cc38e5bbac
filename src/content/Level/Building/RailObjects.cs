using Ferrovane.Content.Level.Crossing;
using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Building;

/// <summary>The rail lines with their two sides, and the triggers on the tracks.</summary>
internal static class RailObjects
{
    private static readonly Vector3 RailTriggerSize = new(3.6f, 4, 2);
    private static readonly Vector3 CrossingTriggerSize = new(3.6f, 4, Road.Width + 4);

    public static void Build(LevelSource source)
    {
        foreach (var rail in source.Layout.Rails)
        {
            Line(rail);
            foreach (var crossing in rail.Crossings)
            {
                var along = new Spot(crossing.Centre.Position, Vector3.Normalize(rail.To - rail.From));
                Triggers.Box($"RailSound {rail.Name}", along, CrossingTriggerSize).Add<RailSoundCollider>();
            }
        }
    }

    private static void Line(RailLayout layout)
    {
        var line = new SceneObject(layout.Name);
        line.Transform.Position = layout.Root;
        foreach (var side in layout.Sides)
            Side(line, side);
        line.Add<TrainWay>();
    }

    private static void Side(SceneObject line, SideLayout layout)
    {
        var side = line.AddChild(layout.Name);
        for (int i = 0; i < layout.Points.Count; i++)
            side.AddChild($"WayPoint ({i})").Add<WayPoint>().Transform.Position = layout.Points[i];
        Triggers
            .Box("RawStartTrigger", layout.StartTrigger, RailTriggerSize, side)
            .Add(new RawEventTrigger { show = true });
        Triggers
            .Box("RawHideTrigger", layout.HideTrigger, RailTriggerSize, side)
            .Add(new RawEventTrigger { show = false });
        CrossingKit.CrossingHint(side, layout.Hint, layout.StartTrigger.Forward);
        CrossingKit.TrainWarning(side, layout.Warning);
    }
}
