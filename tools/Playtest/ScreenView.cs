using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game;
using Game.Scripts.Core.Study;

namespace Ferrovane.Tools.Playtest;

/// <summary>
/// What a player can see of a crossing level: where the barriers stand and whether their arms are up, the
/// trains in view, the crossing hints that show, and the HUD. Nothing that the screen hides.
/// </summary>
internal sealed class ScreenView
{
    /// <summary>Metres up the post where a player aims: at its lamps, above the roofs of the cars that queue before it.</summary>
    private const float AimHeight = 3;

    /// <summary>An arm above this many degrees reads as up.</summary>
    private const float RaisedArm = 20;

    private readonly List<SeenBarrier> barriers = [];
    private readonly List<Vector3> trainParts = [];
    private readonly List<SeenHint> hints = [];

    public IReadOnlyList<SeenBarrier> Barriers => barriers;

    /// <summary>World points of the locomotives and wagons in view.</summary>
    public IReadOnlyList<Vector3> TrainParts => trainParts;

    /// <summary>The crossing hints that show that a train is coming, each with the line that it stands by.</summary>
    public IReadOnlyList<SeenHint> Hints => hints;

    public int Lives { get; private set; }
    public string Counter { get; private set; } = "";
    public bool IsWon { get; private set; }

    /// <summary>The stars that the win panel shows so far.</summary>
    public int Stars { get; private set; }
    public bool IsLost { get; private set; }

    /// <summary>Where the lesson's hand points, in screen pixels, while one shows; else null.</summary>
    public Vector2? Pointed { get; private set; }

    public void Look()
    {
        barriers.Clear();
        trainParts.Clear();
        hints.Clear();
        Pointed = null;
        if (Camera.Main is not { } camera)
            return;
        foreach (var barrier in Stage.All<Barrier>())
        {
            if (
                barrier.BarrierObj is { } arm
                && InView(camera, barrier.Transform.Position + Vector3.UnitY * AimHeight, out var point)
            )
                barriers.Add(new(barrier.Transform.Position, point, ArmAngle(arm) > RaisedArm));
        }
        foreach (var train in Stage.All<TrainController>())
            AddInView(camera, train.Object, trainParts);
        foreach (var side in Stage.All<TrainWay>())
        {
            foreach (var rails in side.list_RailsMainParams)
            {
                if (
                    rails.animRawHelper is { Object.IsActiveInScene: true } hint
                    && rails.list_WayPoints is [var first, .., var last]
                    && IsShown(camera, hint.Object)
                )
                    hints.Add(
                        new(hint.Transform.Position, first.Transform.Position, last.Transform.Position)
                    );
            }
        }
        ReadHud();
        ReadLesson();
    }

    /// <summary>A hand shows only once the spotlight has settled on its barrier, and points at its middle.</summary>
    private void ReadLesson()
    {
        foreach (var lesson in Stage.All<StudyStepByStep>())
        {
            if (!IsShown(lesson._firstFingerAnim) && !IsShown(lesson._secondFingerAnim))
                continue;
            if (lesson.circleTutorial?.circle is not { IsRunning: true } circle)
                continue;
            if (circle.Object.FindAbove<UiCanvas>() is not { } canvas)
                continue;
            Pointed = Vector2.Transform(Vector2.Zero, canvas.ToScreenFrom(circle.Object));
        }
    }

    private static bool IsShown(Component? finger) =>
        finger is { IsRunning: true, Object.IsActiveInScene: true };

    private static float ArmAngle(Transform arm)
    {
        float angle = arm.LocalAngles.Z % 360;
        return angle > 180 ? angle - 360 : angle;
    }

    private static bool InView(Camera camera, Vector3 world, out Vector2 point)
    {
        var seen = camera.ToScreen(world);
        point = new(seen.X, seen.Y);
        return seen.Z > 0 && new Rect(Vector2.Zero, Display.Size).Contains(point);
    }

    /// <summary>The locomotive and each hung wagon, by the models that draw them.</summary>
    private static void AddInView(Camera camera, SceneObject train, List<Vector3> parts)
    {
        foreach (var view in train.AllBelow<ModelView>())
        {
            if (InView(camera, view.Transform.Position, out _))
                parts.Add(view.Transform.Position);
        }
    }

    /// <summary>A hint counts while something of it is drawn in view, at a size that can be seen.</summary>
    private static bool IsShown(Camera camera, SceneObject hint)
    {
        foreach (var view in hint.AllBelow<Drawable>())
        {
            if (
                view.IsRunning
                && view.Transform.Scale.X > 0.05f
                && InView(camera, view.Transform.Position, out _)
            )
                return true;
        }
        return false;
    }

    private void ReadHud()
    {
        Lives = 0;
        foreach (var lives in Stage.All<LifeUIController>())
        {
            foreach (var heart in lives._lifesUI)
                Lives += heart is { IsRunning: true } ? 1 : 0;
        }
        var hud = GameUIManager.Instance;
        Counter = hud?.CarsCounter?.countCarsText?.Text ?? "";
        IsWon = IsShown(hud?.WinPanel);
        Stars = IsWon ? hud!.WinPanel!.stars.Count(star => star is { IsActiveInScene: true }) : 0;
        IsLost = IsShown(hud?.LosePanel) || IsShown(hud?.RecordPanel);
    }

    private static bool IsShown(PrimitivePanel? panel) => panel?.Panel is { IsActiveInScene: true };
}

/// <summary>A barrier in view: where it stands, where it shows on the screen, and whether its arm is up.</summary>
internal readonly record struct SeenBarrier(Vector3 Position, Vector2 OnScreen, bool IsOpen);

/// <summary>A crossing hint in view, and the two ends of the drawn line that it stands by.</summary>
internal readonly record struct SeenHint(Vector3 Position, Vector3 LineStart, Vector3 LineEnd)
{
    /// <summary>How far a point on the ground lies from the line, across it.</summary>
    public float DistanceFromLine(Vector3 point)
    {
        var (from, along) = (Flat(LineStart), Flat(LineEnd) - Flat(LineStart));
        float t = Math.Clamp(Vector2.Dot(Flat(point) - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(Flat(point), from + along * t);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
