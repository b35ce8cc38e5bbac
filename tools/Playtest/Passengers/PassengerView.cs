using Curvation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Game.UI;

namespace Ferrovane.Tools.Playtest.Passengers;

/// <summary>
/// What a player can see of a passengers play: the trains and road cars and which way they head, the seat markers
/// that a train shows, the stations with their colours and the tickets of those who wait, the forks with the arrow
/// that shows, the depots, buffers and tunnels beside the track, the track itself, and the HUD.
/// </summary>
internal sealed class PassengerView
{
    private readonly List<SeenMover> movers = [];
    private readonly List<SeenStation> stations = [];
    private readonly List<SeenFork> forks = [];
    private readonly List<Vector3> blocks = [];
    private readonly List<SeenTunnel> tunnels = [];
    private readonly List<SeenTrack> tracks = [];
    private readonly List<SeenTrack> roads = [];

    public IReadOnlyList<SeenMover> Movers => movers;
    public IReadOnlyList<SeenStation> Stations => stations;
    public IReadOnlyList<SeenFork> Forks => forks;

    /// <summary>Where the track ends in a buffer or runs into a depot: no passenger train may reach them.</summary>
    public IReadOnlyList<Vector3> Blocks => blocks;
    public IReadOnlyList<SeenTunnel> Tunnels => tunnels;

    /// <summary>The drawn track; it stays as it is for the whole play.</summary>
    public IReadOnlyList<SeenTrack> Tracks => tracks;
    public IReadOnlyList<SeenTrack> Roads => roads;

    public string Counter { get; private set; } = "";
    public string Time { get; private set; } = "";
    public bool IsWon { get; private set; }
    public bool IsLostOnTime { get; private set; }
    public bool IsLostByCrash { get; private set; }

    /// <summary>Where a lesson's hand points, in screen pixels, while one shows.</summary>
    public Vector2? Pointed { get; private set; }

    public bool IsOver => IsWon || IsLostOnTime || IsLostByCrash;

    public void Look()
    {
        movers.Clear();
        stations.Clear();
        forks.Clear();
        blocks.Clear();
        tunnels.Clear();
        Pointed = null;
        ReadHud();
        if (Camera.Main is not { } camera || LevelController.Instance is not { IsRunning: true } level)
            return;
        if (tracks.Count == 0)
            ReadGround(level);
        foreach (var train in Stage.All<Train>())
        {
            if (train is { IsRunning: true } && train.Object.Parent is { IsActiveInScene: true })
                movers.Add(SeeTrain(camera, train));
        }
        foreach (var car in Stage.All<Car>())
        {
            if (car.IsRunning)
                movers.Add(SeeCar(camera, car));
        }
        foreach (var station in Stage.All<Station>())
        {
            if (station.IsRunning)
                stations.Add(SeeStation(station));
        }
        foreach (var fork in Stage.All<ForkPoint>())
        {
            if (fork.IsRunning)
                forks.Add(SeeFork(camera, fork));
        }
        foreach (var depot in Stage.All<Depot>())
            blocks.Add(depot.Transform.Position);
        foreach (var barricade in Stage.All<Barricade>())
        {
            // Every part of every train carries one too; those are seen as trains.
            if (
                barricade.IsRunning
                && barricade.Object.Find<Carriage>() is null
                && barricade.Object.Find<Train>() is null
            )
                blocks.Add(barricade.Transform.Position);
        }
        foreach (var tunnel in Stage.All<HideTrainPoint>())
        {
            if (tunnel.IsRunning && tunnel._newTrainPosition is { } exit)
                tunnels.Add(new(tunnel.Transform.Position, exit.Position));
        }
        ReadLesson();
    }

    /// <summary>Tracks are the paths that something runs; roads are those of the road cars.</summary>
    private void ReadGround(LevelController level)
    {
        var roadPaths = new HashSet<Curvator>();
        foreach (var car in Stage.All<Car>())
        {
            if (car._pathFollower?.curvator is { } road)
                roadPaths.Add(road);
        }
        foreach (var path in level.Object.AllBelow<Curvator>())
            (roadPaths.Contains(path) ? roads : tracks).Add(new SeenTrack(path));
    }

    private static SeenMover SeeTrain(Camera camera, Train train)
    {
        var parts = new List<Vector3> { train.Transform.Position };
        foreach (var carriage in train._carriages)
            parts.Add(carriage.Transform.Position);
        var colours = new List<ColorEnum>();
        // The markers ride on the coaches, which hang beside the locomotive under the train's root.
        foreach (var seat in (train.Object.Parent ?? train.Object).AllBelow<PassengerInTrain>())
        {
            if (seat.IsRunning && seat._mesh?._mesh is { IsRunning: true, Materials: [var paint, ..] })
                colours.Add(ColourOf(paint.Color));
        }
        bool standing = train._lights is [{ IsActiveInScene: true }, ..];
        return new(
            train,
            train.IsPassengerTrain ? MoverKind.Passenger : MoverKind.Other,
            parts,
            Heading(train.Transform),
            standing,
            colours,
            OnScreen(camera, train.Transform.Position)
        );
    }

    private static SeenMover SeeCar(Camera camera, Car car) =>
        new(
            car,
            MoverKind.Car,
            [car.Transform.Position],
            Heading(car.Transform),
            car._pathFollower is { _isMove: false },
            [],
            OnScreen(camera, car.Transform.Position)
        );

    /// <summary>A model run backwards is mirrored, so it faces the way it goes.</summary>
    private static Vector3 Heading(Transform part) =>
        Vector3.Transform(Vector3.UnitZ * MathF.Sign(part.LocalScale.Z), part.Rotation);

    private static SeenStation SeeStation(Station station)
    {
        var waiting = new List<ColorEnum>();
        if (station._passengerSpawner is { } platform)
        {
            foreach (var passenger in platform.Object.AllBelow<Passenger>())
            {
                if (
                    passenger._ticketMeshColor is { Object.IsActiveInScene: true } ticket
                    && ShownShape(ticket) is { } colour
                )
                    waiting.Add(colour);
            }
        }
        var sign = station.Object.AllBelow<ChangeMeshColor>().FirstOrDefault(each => each._shapes.Length > 0);
        return new(station.Transform.Position, sign is null ? null : ShownShape(sign), waiting);
    }

    private static SeenFork SeeFork(Camera camera, ForkPoint fork)
    {
        Vector3? arrow = null;
        foreach (var each in fork._arrowObject)
        {
            if (each.IsActiveInScene)
                arrow = each.Transform.Position;
        }
        var lever = fork.Object.FindBelow<ForkController>();
        return new(
            fork,
            fork.Transform.Position,
            arrow,
            lever is { IsRunning: true } ? OnScreen(camera, lever.Transform.Position) : null
        );
    }

    /// <summary>Where each colour has a shape of its own, the one that is drawn.</summary>
    private static ColorEnum? ShownShape(ChangeMeshColor colouring)
    {
        for (int i = 0; i < colouring._shapes.Length; i++)
        {
            if (colouring._shapes[i].IsRunning)
                return (ColorEnum)i;
        }
        return null;
    }

    private static ColorEnum ColourOf(Color paint)
    {
        foreach (var colour in Enum.GetValues<ColorEnum>())
        {
            if (ChangeMeshColor.ColorOf(colour) == paint)
                return colour;
        }
        return ColorEnum.Green;
    }

    private static Vector2 OnScreen(Camera camera, Vector3 world)
    {
        var seen = camera.ToScreen(world);
        return new(seen.X, seen.Y);
    }

    private void ReadHud()
    {
        var hud = LevelHUD.Instance;
        Counter = hud?._passengersText?.Text ?? "";
        Time = hud?._timer?._timeText?.Text ?? "";
        IsWon = IsShown(hud?._winPanel?._movePanel);
        IsLostOnTime = IsShown(hud?._loosePanel?._movePanel);
        IsLostByCrash = IsShown(hud?._trainCrashLoosePanel?._movePanel);
    }

    private static bool IsShown(UIPanelBase? panel) =>
        panel?._panelObj is { Object.IsActiveInScene: true } card
        && new Rect(Vector2.Zero, Display.Size).Contains(card.ScreenCentre);

    private void ReadLesson()
    {
        foreach (var lesson in Stage.All<BaseStateTutorial>())
        {
            if (lesson._finger is { IsActiveInScene: true } hand && hand.Get<UiRect>() is { } rect)
                Pointed = rect.ScreenCentre;
        }
    }
}

internal enum MoverKind
{
    Passenger,
    Other,
    Car,
}

/// <summary>A train or a road car in view: its parts from the front back, and whether it stands.</summary>
/// <param name="Seats">The colours of the seat markers that it shows.</param>
/// <param name="OnScreen">Where its front shows, in screen pixels.</param>
internal sealed record SeenMover(
    object Identity,
    MoverKind Kind,
    IReadOnlyList<Vector3> Parts,
    Vector3 Heading,
    bool IsStanding,
    IReadOnlyList<ColorEnum> Seats,
    Vector2 OnScreen
)
{
    public Vector3 Front => Parts[0];
}

internal sealed record SeenStation(Vector3 Position, ColorEnum? Colour, IReadOnlyList<ColorEnum> Waiting);

/// <param name="Lever">Where its switch shows on the screen; none for a fork that nobody switches.</param>
internal sealed record SeenFork(object Identity, Vector3 Position, Vector3? Arrow, Vector2? Lever);

internal readonly record struct SeenTunnel(Vector3 Mouth, Vector3 Exit);
