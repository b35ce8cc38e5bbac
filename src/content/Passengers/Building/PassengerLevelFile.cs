using Game.PassengersMod;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// A passengers level as its file gives it, <c>assets/passengers/level_NN.yaml</c>. Lengths are metres on the
/// ground, points are [x, z], and a place on a path is a distance along it from its first corner. The tracks that
/// are drawn and the paths that the trains follow both come from <see cref="Paths"/>, so they cannot disagree.
/// </summary>
/// <remarks>
/// What it can express: any number of paths, each a closed loop or an open line of straights joined by round
/// corners; stations on paths, each coloured by its place in <see cref="Colors"/>; spawn points where the
/// passenger trains appear; forks that the player switches between routes (a path, run either way), start forks
/// that route only the first train; stop points, depots, hide points, immunity stretches; trains that carry no
/// passengers, brought by the other-train spawner (or, in level 1 only, standing on a path from the start); and in a tutorial
/// the track points that start its lessons; buffer stops; and roads that cross the track with their cars.
/// </remarks>
public sealed class PassengerLevelFile
{
    /// <summary>The level's number, its place in the play order counted from 1.</summary>
    public int Level { get; set; }
    public bool Tutorial { get; set; }

    /// <summary>How many passenger trains come in all.</summary>
    public int Trains { get; set; }

    /// <summary>Seconds between two passenger trains.</summary>
    public int TrainDelay { get; set; }

    /// <summary>How many of the spawn points are used, in order.</summary>
    public int SpawnPoints { get; set; } = 1;
    public int PassengersToWin { get; set; }

    /// <summary>Seconds on the countdown; a tutorial has none.</summary>
    public float Time { get; set; }
    public int Coins { get; set; }

    /// <summary>Two to four, all different: one for each station, in the stations' order.</summary>
    public List<ColorEnum> Colors { get; set; } = [];

    /// <summary>The place: its colours, its light and the scenery it offers, one of the crossing levels' themes.</summary>
    public string Theme { get; set; } = "farmland";

    /// <summary>Coaches behind each passenger train's locomotive.</summary>
    public int Coaches { get; set; } = 2;

    /// <summary>"topCenter", "bottomCenter" and the like; "none" hides the banner.</summary>
    public string Banner { get; set; } = "topCenter";
    public CameraPlan Camera { get; set; } = new();
    public List<PathPlan> Paths { get; set; } = [];
    public List<StationPlan> Stations { get; set; } = [];
    public List<PlacePlan> Spawns { get; set; } = [];
    public List<ForkPlan> Forks { get; set; } = [];
    public List<TriggerPlan> Triggers { get; set; } = [];
    public List<PlacePlan> OtherTrains { get; set; } = [];
    public OtherSpawnPlan? OtherSpawner { get; set; }
    public List<LessonPlan> Lessons { get; set; } = [];

    /// <summary>Roads that cross the track, each a loop with road cars of its own on it.</summary>
    public List<RoadPlan> Roads { get; set; } = [];
    public List<SceneryPlan> Scenery { get; set; } = [];
}

/// <summary>An orthographic camera that looks at a point from a height, turned about the vertical.</summary>
public sealed class CameraPlan
{
    public List<float> Look { get; set; } = [0, 0];
    public float Pitch { get; set; } = 55;
    public float Yaw { get; set; }

    /// <summary>Half the height of the view, in metres.</summary>
    public float Size { get; set; } = 30;
}

/// <summary>
/// A track: straights between the corners, each corner rounded with the radius. Closed unless <see cref="Open"/>.
/// Every train that runs it runs at speed 1 unless a lesson slows it.
/// </summary>
public class PathPlan
{
    public string Name { get; set; } = "";
    public List<List<float>> Corners { get; set; } = [];
    public float Radius { get; set; } = 10;
    public bool Open { get; set; }
}

/// <summary>
/// A road: a loop of straights and round corners, like a path, with cars spaced evenly along it that run it
/// for ever at their speed in metres a second. A car that touches a carriage crashes that carriage's train.
/// </summary>
public sealed class RoadPlan : PathPlan
{
    public int Cars { get; set; } = 1;
    public float Speed { get; set; } = 8;
}

/// <summary>A place on a path.</summary>
public class PlacePlan
{
    public string Path { get; set; } = "";
    public float At { get; set; }

    /// <summary>Runs the path towards its start.</summary>
    public bool Reverse { get; set; }
}

/// <summary>A platform beside a path, on its left or right going along it.</summary>
public sealed class StationPlan : PlacePlan
{
    public string Side { get; set; } = "left";
}

public sealed class RoutePlan
{
    public string Path { get; set; } = "";
    public bool Reverse { get; set; }
}

/// <summary>A fork at a place: the ring of routes that taps go round, the first one current.</summary>
public sealed class ForkPlan : PlacePlan
{
    public bool Start { get; set; }
    public List<RoutePlan> Routes { get; set; } = [];
}

/// <summary>
/// "stop", "depot", "hide" (to <see cref="To"/> after <see cref="Wait"/> seconds: a tunnel), "immune",
/// "vulnerable", or "buffer": a buffer stop across the track that crashes any train that reaches it.
/// </summary>
public sealed class TriggerPlan : PlacePlan
{
    public string Kind { get; set; } = "";
    public PlacePlan? To { get; set; }
    public int Wait { get; set; } = 4;
}

public sealed class OtherSpawnPlan : PlacePlan
{
    public int MinDelay { get; set; } = 3;
    public int MaxDelay { get; set; } = 10;
    public int StartDelay { get; set; }
    public int AtOnce { get; set; } = 1;
}

/// <summary>A tutorial's track point that starts a lesson.</summary>
public sealed class LessonPlan : PlacePlan
{
    public TutorialStateType Lesson { get; set; }
}

/// <summary>
/// A thing, a ground cover or a mover of the level's theme, or a "house" or a "pond", at each [x, z]; a ground
/// cover has a size [width, depth]. Each is turned by <see cref="Turn"/> degrees, or a way of its own when none is given.
/// </summary>
public sealed class SceneryPlan
{
    public string Kind { get; set; } = "";
    public List<List<float>> Points { get; set; } = [];
    public List<float>? Size { get; set; }
    public float? Turn { get; set; }
}
