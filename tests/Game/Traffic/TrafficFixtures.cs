using System.Reflection;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;
using Game.Scripts.Core;

namespace Ferrovane.Tests.Game.Traffic;

/// <summary>Small stand-ins for what the level puts in a scene: cars, rail lines, trains and wagons.</summary>
internal static class TrafficFixtures
{
    public const float StartZ = -4;

    /// <summary>A box that counts as a car. Its rules stay switched off: only its presence matters here.</summary>
    public static CarEngine Car(string name, Vector3 position)
    {
        var car = new SceneObject(name);
        car.Transform.Position = position;
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxShape { Size = new(1.8f, 1.4f, 4) });
        return car.Add(new CarEngine { Enabled = false });
    }

    /// <summary>Raises one of the level controller's events, as its restart and continue do.</summary>
    public static void Raise(string levelEvent) =>
        (
            typeof(GameController)
                .GetField(levelEvent, BindingFlags.Static | BindingFlags.NonPublic)
                ?.GetValue(null) as Delegate
        )?.DynamicInvoke();

    /// <summary>
    /// A line whose root is at the origin. "RightRail" runs along +x at z = 2, "LeftRail" along -x at z = -2, each
    /// from x = -length / 2 in evenly spaced points, named in reverse so that the order must come from the numbers.
    /// Their start triggers are at a quarter of the way, their hide triggers at three quarters.
    /// </summary>
    public static TrainWay Line(string name, int points, float length, bool isFixedDirection = false)
    {
        var line = new SceneObject(name);
        Side(line, "RightRail", 1, 2);
        Side(line, "LeftRail", -1, -2);
        return line.Add(new TrainWay { isFixedDirection = isFixedDirection });

        void Side(SceneObject root, string sideName, float way, float z)
        {
            var side = root.AddChild(sideName, new(0, 0, z));
            for (int i = points - 1; i >= 0; i--)
                side.AddChild($"WayPoint ({i})", new(way * (-length / 2 + length * i / (points - 1)), 0, 0))
                    .Add<WayPoint>();
            Trigger(side, "RawStartTrigger", way * -length / 4, show: true);
            Trigger(side, "RawHideTrigger", way * length / 4, show: false);
            side.AddChild("3D_Savepoint (warning)").Active = false;
            Clip hidden = new("Hidden");
            Clip shown = new("Shown");
            side.AddChild("RawHelper")
                .Add<Animator>()
                .Link(hidden, shown, When.On("show"))
                .Link(shown, hidden, When.Off("show"));
        }

        static void Trigger(SceneObject side, string triggerName, float x, bool show)
        {
            var trigger = side.AddChild(triggerName, new(x, 1, 0));
            trigger.Add(new BoxShape { Size = new(2, 2, 3), IsTrigger = true });
            trigger.Add(new RawEventTrigger { show = show });
        }
    }

    public static RailsSide Side(this TrainWay line, string sideName) =>
        new(line.list_RailsMainParams.Find(side => side.WayTrainDirection.ToString() == sideName)!);

    /// <summary>
    /// A locomotive 4 long behind its nose, with a sensor trigger ahead of it, wagon slots named out of order,
    /// "startVagonPos" at its rear, a star and an inactive smoke.
    /// </summary>
    public static Template Train(string name, int slots, bool hasStar = true, Template? starEffect = null) =>
        new(name, root =>
        {
            var train = root.Add(
                new TrainController
                {
                    isHasStar = hasStar,
                    list_possibleVagonTypes = [Vagon.VagonType.StandartGruzovoyVagon],
                }
            );
            root.Add(new Body { IsKinematic = true });
            root.Add(new BoxShape { Centre = new(0, 1.5f, -2), Size = new(3, 3, 4) });
            root.Add<SoundSource>();
            root.AddChild("Sensor", new(0, 1, 1)).Add(new BoxShape { Size = new(3, 2, 2), IsTrigger = true });
            root.AddChild("startVagonPos", new(0, 0, StartZ));
            for (int i = slots; i >= 1; i--)
                root.AddChild($"TrainVagonPos ({i})").Add<TrainVagonPos>();
            root.AddChild("Star", new(0, 4, -2)).Add(new ExtraStar { srcEffect = starEffect });
            var smoke = root.AddChild("Smoke");
            train.smoke = smoke.Add(new ParticleEmitter(new ParticleEffect(new Material())));
            smoke.Active = false;
        });

    /// <summary>A pooled wagon under the holder, its rear edge <paramref name="length"/> behind its front.</summary>
    public static Vagon Wagon(Transform holder, Vagon.VagonType type, float gap, float length)
    {
        var wagon = new SceneObject("Wagon", holder.Object);
        wagon.Transform.Position = Vagon.ParkingPosition;
        wagon.AddChild("LastVagonBorder", new(0, 0, -length));
        wagon.Add(new BoxShape { Centre = new(0, 1.5f, -length / 2), Size = new(3, 3, length) });
        return wagon.Add(
            new Vagon
            {
                currentVagonType = type,
                deltaStepZ = -gap,
                freeVagonHolder = holder,
            }
        );
    }

    /// <summary>A level controller that is not running, with only the state and the pool that trains read.</summary>
    public static GameController Controller(params List<Vagon> wagons) =>
        GameController.instance = new GameController { list_Vagons = wagons };
}

/// <summary>One side of a fixture line, for reading what it shows.</summary>
internal readonly record struct RailsSide(TrainWay.RailsMainParams Params)
{
    public string Hint => Params.animRawHelper!.Current!.Name;
    public bool IsWarning => Params.goParticle!.Active;

    /// <summary>Whether its start and hide triggers react, as "on on", "off off" or a mixture.</summary>
    public string Triggers => $"{State(Params.RawEventTrigger_Start)} {State(Params.RawEventTrigger_Hide)}";

    private static string State(RawEventTrigger? trigger) => trigger!.isActiveNow ? "on" : "off";

    public Vector3 Start => Params.list_WayPoints[0].Transform.Position;
    public Vector3 End => Params.list_WayPoints[^1].Transform.Position;
}
