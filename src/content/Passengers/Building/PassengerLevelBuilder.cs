/*
 * Makes a playable passengers level from a checked PassengerLevelSource. Record copies the
 * settings into a LevelSO and gives it a delegate, so Build makes no objects until that delegate
 * runs. Build then lays ground, paths and routes under one scaled World object, puts trains,
 * spawners, forks, triggers and roads on them, and hands the results to the LevelController. It
 * repeats none of the file checks and relies on PassengerLevelReader having made them.
 */
using Game.PassengersMod;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>Turns a passengers level file into its level record and the level object that the record names.</summary>
public static class PassengerLevelBuilder
{
    /// <summary>
    /// Files and models are in metres; the world they make is shrunk by this much, so that a train at speed 1 runs
    /// ten of its metres a second.
    /// </summary>
    public const float Scale = 0.1f;

    public static LevelSO Record(PassengerLevelSource source)
    {
        var file = source.File;
        // The result can go unused because the reader has already refused a name that does not
        // parse. A null banner here means a hidden one, and its position then falls back to the
        // default.
        Banners.TryParse(file.Banner, out var banner);
        return new LevelSO
        {
            _level = new($"PassengerLevel_{file.Level}", root => Build(root, source)),
            _levelIndex = file.Level,
            _countTrainInLevel = file.Trains,
            _countPassengersForWin = file.PassengersToWin,
            _timeForGame = file.Time,
            _colorsInGame = [.. file.Colors],
            _delayTimeSpawnNextTrain = file.TrainDelay,
            _countSpawnPoints = file.SpawnPoints,
            _camSettings = CameraRig.Settings(file),
            _bannerPos = banner ?? default,
            _isHideBunner = banner is null,
            _isTutorialLevel = file.Tutorial,
            _countCoinsToWin = file.Coins,
        };
    }

    private static void Build(SceneObject root, PassengerLevelSource source)
    {
        var file = source.File;
        var theme = PassengerScenery.ThemeOf(file);
        var palette = theme.Palette;
        var controller = root.Add<LevelController>();
        var sun = root.AddChild("Sun").Add(theme.Light.Sun());
        sun.Transform.Angles = theme.Light.SunAngles(file.Camera.Yaw);

        var world = root.AddChild("World");
        // Local positions under World stay in metres and this one scale shrinks them, so a child
        // at (30, 0, 20) appears at (3, 0, 2).
        world.Transform.LocalScale = new(Scale);
        LevelGround.Build(world, source, theme);
        var paths = TrackObjects.Paths(world, source);
        var routes = TrackObjects.Routes(world, source, paths);
        var trains = new TrainObjects(file.Colors, file.Coaches);
        // The reader guarantees at least one spawn, so index 0 exists. Both passenger templates
        // are made with this path.
        var firstPath = paths[file.Spawns[0].Path];

        var spawnerObject = world.AddChild("Spawner");
        var spawner = spawnerObject.Add(
            new Spawner
            {
                _points = TrackObjects.SpawnPoints(spawnerObject, source),
                _trainTemplates = [trains.Passengers(0, firstPath), trains.Passengers(1, firstPath)],
            }
        );
        var (forks, taps) = TrackObjects.Forks(world, source, routes);
        TrackObjects.Triggers(world, source);
        RoadObjects.Build(world, source, paths);

        Train? standing = null;
        var others = world.AddChild("OtherTrains");
        foreach (var plan in file.OtherTrains)
        {
            // Spawn is given a position already multiplied by Scale, unlike the local positions
            // under World: a place at x = 40 m goes in as 4.
            var train = trains
                .Other(paths[plan.Path])
                .Spawn(source.PointOf(plan) * Scale, source.RotationOf(plan), others);
            // Keeps only the first train, for the tutorial below; it stays null when the file
            // lists no other trains.
            standing ??= train.Get<TrainInitialization>().MainTrain;
        }
        OtherTrainSpawner? otherSpawner = null;
        if (file.OtherSpawner is { } plan2)
        {
            var holder = world.AddChild("OtherTrainSpawner");
            otherSpawner = holder.Add(
                new OtherTrainSpawner
                {
                    _trainTemplate = trains.Other(paths[plan2.Path]),
                    _minSpawnTime = plan2.MinDelay,
                    _maxSpawnTime = plan2.MaxDelay,
                    _countSpawnTrain = plan2.AtOnce,
                    _startDelayForSpawn = plan2.StartDelay,
                    _spawnPoint = TrackObjects.SpawnPoint(holder, source, plan2, "SpawnPoint"),
                }
            );
        }

        // The controller was added first but is filled here, once the spawners, paths and forks it
        // refers to exist. Its other-train spawner is null when the file has none.
        controller._spawner = spawner;
        controller._paths = [.. paths.Values];
        controller._stations = StationObjects.Build(world, source, palette);
        controller._cameraController = CameraRig.Build(root, file);
        controller._otherTrainSpawner = otherSpawner;
        controller._startForks = [.. forks.Where(fork => fork.IsStartPoint)];
        if (file.Tutorial)
            TutorialObjects.Build(root, world, source, controller, standing, taps.FirstOrDefault());
    }
}
