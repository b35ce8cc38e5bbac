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

/// <summary>A road of two lanes through its centre points; each route drives one lane.</summary>
public sealed class RoadPlan
{
    public string Name { get; set; } = "";
    public List<float[]> Points { get; set; } = [];
    public List<RoutePlan> Routes { get; set; } = [];
}

/// <summary>The right-hand lane of a road, from its first point or, reversed, from its last.</summary>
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
}

/// <summary>A straight line at ground level; trains never turn.</summary>
public sealed class RailPlan
{
    public string Name { get; set; } = "";
    public float[] From { get; set; } = [];
    public float[] To { get; set; } = [];
}

/// <summary>Where a road meets a rail line.</summary>
public sealed class CrossingPlan
{
    public string Road { get; set; } = "";
    public string Rail { get; set; } = "";

    /// <summary>Metres along the line before the crossing where a coming train is announced.</summary>
    public float Warning { get; set; } = 60;

    /// <summary>Metres along the line past the crossing where the announcement ends.</summary>
    public float Clear { get; set; } = 12;

    /// <summary>Metres along the road from the middle of the crossing to each barrier.</summary>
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
