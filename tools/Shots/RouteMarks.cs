using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Tools.Shots;

/// <summary>
/// Marks what the rules follow, for a picture: each route's way points joined up, white, amber where cars may steer
/// round obstacles and large and blue where they wait; its starts in green; the trains' way points in violet, each
/// side's start trigger as a red block and its hide trigger as a grey one.
/// </summary>
internal static class RouteMarks
{
    private const float Lift = 0.45f;
    private static readonly Color Plain = Paints.Ivory;
    private static readonly Color Avoiding = Paints.Amber;
    private static readonly Color Waiting = Paints.Blue;
    private static readonly Color Start = Color.Hex(0x3DDC84);
    private static readonly Color Train = Color.Hex(0xA05CFF);

    public static void Draw()
    {
        List<Shape> marks = [];
        foreach (var route in Stage.All<WayPath>())
        {
            var points = route.list_WayPoints;
            for (int i = 0; i < points.Count; i++)
            {
                var point = points[i];
                var at = Raised(point.Transform.Position);
                var color =
                    point.brakeDelay > 0 ? Waiting
                    : point.isObstacleAvoidAllowed ? Avoiding
                    : Plain;
                marks.Add(Ball(point.brakeDelay > 0 ? 0.7 : 0.35, detail: 0).At(at).Paint(color));
                if (i > 0)
                    marks.Add(Rod(Raised(points[i - 1].Transform.Position), at, 0.08).Paint(color));
            }
            foreach (var start in route.list_StartPosParams)
                marks.Add(Ball(0.5, detail: 0).At(Raised(start.pos!.Position)).Paint(Start));
        }
        foreach (var line in Stage.All<TrainWay>())
        foreach (var side in line.list_RailsMainParams)
        {
            var points = side.list_WayPoints;
            for (int i = 0; i < points.Count; i++)
            {
                var at = Raised(points[i].Transform.Position);
                marks.Add(Ball(0.5, detail: 0).At(at).Paint(Train));
                if (i > 0)
                    marks.Add(Rod(Raised(points[i - 1].Transform.Position), at, 0.1).Paint(Train));
            }
            if (side.RawEventTrigger_Start is { } start)
                marks.Add(Box(1.2, 1.6, 1.2).At(start.Transform.Position).Paint(Paints.Red));
            if (side.RawEventTrigger_Hide is { } hide)
                marks.Add(Box(1.2, 1.6, 1.2).At(hide.Transform.Position).Paint(Paints.Iron));
        }
        new SceneObject("RouteMarks").Add(new ModelView(Group(marks).ToModel()) { CastsShadow = false });
    }

    private static Vector3 Raised(Vector3 at) => at with { Y = at.Y + Lift };
}
