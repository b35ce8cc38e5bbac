namespace Ferrovane.Content.Level.Building;

/// <summary>
/// A level as its file states it. Places are (x, z) on the ground in metres. The road is the one source of both
/// its look and its routes, so the two cannot disagree.
/// </summary>
public sealed class LevelFile
{
    public string Theme { get; set; } = "";
    public List<RoadPlan> Roads { get; set; } = [];
    public List<RailPlan> Rails { get; set; } = [];
    public List<CrossingPlan> Crossings { get; set; } = [];
    public List<IntersectionPlan> Intersections { get; set; } = [];
    public CameraPlan Camera { get; set; } = new();
    public SceneryPlan Scenery { get; set; } = new();
    public ParameterSets Sets { get; set; } = new();
}

/// <summary>A road of two lanes through its centre points, or a one-way road; each route drives one lane.</summary>
public sealed class RoadPlan
{
    public string Name { get; set; } = "";
    public List<float[]> Points { get; set; } = [];
    public List<RoutePlan> Routes { get; set; } = [];

    /// <summary>
    /// A narrower road, 4.6 m from kerb to kerb, of one lane down its middle, which its one route drives, reversed
    /// or not; at a crossing its one barrier reaches across it.
    /// </summary>
    public bool OneWay { get; set; }

    /// <summary>Things standing on a lane that cars steer round.</summary>
    public List<ObstaclePlan> Obstacles { get; set; } = [];
}

/// <summary>
/// Something solid on one lane of a road. The cars of that lane are led round it through the other lane, from
/// 10 m before it to 10 m after, steering round it as they go; the cars of both lanes slow to 20 km/h and take
/// turns through the passage, which runs 10 m further each way. A passage lets about seven cars a minute by, so
/// keep the road's traffic light, and keep the passage 20 m from any crossing's barriers, where the cars that
/// wait their turn queue. An obstacle needs the other lane free beside it and so cannot stand on a one-way road.
/// </summary>
public sealed class ObstaclePlan
{
    /// <summary>One of <see cref="ObstacleKinds"/>: roadworks, crates.</summary>
    public string Kind { get; set; } = "";

    /// <summary>Metres along the road's centre line from its first point to the obstacle's middle.</summary>
    public float At { get; set; }

    /// <summary>The lane to the right or the left of the centre line, looking from the road's first point.</summary>
    public LaneSide Lane { get; set; }
}

public enum LaneSide
{
    Right,
    Left,
}

/// <summary>
/// The right-hand lane of a road, from its first point or, reversed, from its last; on a one-way road, its
/// middle.
/// </summary>
public sealed class RoutePlan
{
    public string Name { get; set; } = "";
    public bool Reverse { get; set; }

    /// <summary>Metres from the lane's start to the foremost start position.</summary>
    public float Start { get; set; } = 10;

    /// <summary>Start positions, one behind the other.</summary>
    public int Starts { get; set; } = 2;

    /// <summary>Metres short of the lane's end where the route ends.</summary>
    public float End { get; set; } = 6;

    /// <summary>Metres short of the route's end where the cars are counted.</summary>
    public float Counter { get; set; } = 20;

    /// <summary>km/h on the open road; 0 leaves each car its own.</summary>
    public float Speed { get; set; }

    /// <summary>Routes whose cars this route's cars keep their distance from.</summary>
    public List<string> Similar { get; set; } = [];

    /// <summary>Where each car waits a while, as at a bus stop.</summary>
    public List<StopPlan> Stops { get; set; } = [];
}

/// <summary>
/// The way point nearest the place holds each car for the wait. A car brakes for the wait from the moment that it
/// heads for that point, so it comes to rest within a metre or two of it and stands there for the wait less the
/// second or so that braking takes.
/// </summary>
public sealed class StopPlan
{
    /// <summary>Metres along the lane from its start, between the route's first and last way points.</summary>
    public float At { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float Wait { get; set; }
}

/// <summary>
/// A straight line at ground level; trains never turn. It may cross another line, track over track, and a line
/// that no road meets announces nothing.
/// </summary>
public sealed class RailPlan
{
    public string Name { get; set; } = "";
    public float[] From { get; set; } = [];
    public float[] To { get; set; } = [];

    /// <summary>
    /// Which way its trains run: both, chosen afresh for each train, or only right (from <see cref="From"/> to
    /// <see cref="To"/>) or left, as the two tracks of a double track may.
    /// </summary>
    public RailDirection Direction { get; set; }
}

public enum RailDirection
{
    Both,
    Right,
    Left,
}

/// <summary>
/// Where a road meets a rail line, with one planked crossing and one barrier on each approach. A road that meets
/// the line again gets another crossing there, on the same plan. A line announces its trains before the first of
/// its crossings that a train reaches and stops after the last.
/// </summary>
public sealed class CrossingPlan
{
    public string Road { get; set; } = "";
    public string Rail { get; set; } = "";

    /// <summary>
    /// Further lines beside <see cref="Rail"/>, parallel or within 15° of it and meeting the road within 25 m of it,
    /// that the same crossing spans: one deck over all of them, and a barrier on each approach outside the
    /// outermost. Each line keeps its own announcement and crossing sound.
    /// </summary>
    public List<string> Rails { get; set; } = [];

    /// <summary>Metres along the line before the crossing where a coming train is announced.</summary>
    public float Warning { get; set; } = 60;

    /// <summary>Metres along the line past the crossing where the announcement ends.</summary>
    public float Clear { get; set; } = 12;

    /// <summary>Metres along the road from the line nearest each barrier to that barrier.</summary>
    public float Barrier { get; set; } = 5.5f;

    /// <summary>The length of road under a barrier's arm in which a car holds it open.</summary>
    public float Gate { get; set; } = 2.5f;

    /// <summary>km/h over the last stretch before the crossing and over it; 0 keeps the route's.</summary>
    public float Speed { get; set; }

    /// <summary>Metres before the barrier at which <see cref="Speed"/> begins.</summary>
    public float Approach { get; set; } = 20;
}

public sealed class IntersectionPlan
{
    public float[] At { get; set; } = [];

    /// <summary>Width along x and depth along z.</summary>
    public float[] Size { get; set; } = [];
    public Intersection.IntersectionType Type { get; set; }
    public List<string> Ignore { get; set; } = [];
    public List<RulePlan> Rules { get; set; } = [];
}

/// <summary>Cars of the main route give way to cars of the others.</summary>
public sealed class RulePlan
{
    public string Main { get; set; } = "";
    public List<string> Others { get; set; } = [];
}

/// <summary>The camera looks at a point on the ground from behind and above it, turned by the yaw.</summary>
public sealed class CameraPlan
{
    public float[] Look { get; set; } = [0, 0];
    public float Yaw { get; set; }
    public float Distance { get; set; } = 60;
    public float Height { get; set; } = 55;
    public float FieldOfView { get; set; } = 30;
}
