namespace Ferrovane.Content.Level.Building;

/// <summary>What stands around the play: land, fields, buildings, trees, water.</summary>
public sealed class SceneryPlan
{
    /// <summary>Draws the land's patches and every plant's shape, so a file always gives the same place.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>x, z, width and depth of the land; beyond a margin inside it the land rises into hills.</summary>
    public float[] Ground { get; set; } = [-150, -150, 300, 300];

    /// <summary>Metres of rising land along the edge.</summary>
    public float Hills { get; set; } = 40;
    public List<ThingPlan> Things { get; set; } = [];

    /// <summary>Things that move, each an object of its own.</summary>
    public List<ThingPlan> Movers { get; set; } = [];
    public List<FieldPlan> Fields { get; set; } = [];
    public List<GrovePlan> Groves { get; set; } = [];
    public List<LinePlan> Rows { get; set; } = [];
    public List<LinePlan> Fences { get; set; } = [];

    /// <summary>Farm tracks of packed earth, from the road to the yards.</summary>
    public List<LinePlan> Tracks { get; set; } = [];
    public List<PondPlan> Ponds { get; set; } = [];

    /// <summary>Herds of five cows that walk a way one after another, across the line and never the road.</summary>
    public List<HerdPlan> Herds { get; set; } = [];

    /// <summary>Cows that walk to and fro between points and can be tapped.</summary>
    public List<CowPlan> Cows { get; set; } = [];

    /// <summary>Animals that wander about where they are placed.</summary>
    public List<AnimalPlan> Animals { get; set; } = [];

    /// <summary>Areas where a wandering animal that comes in lies down to sleep or stops to graze.</summary>
    public List<AnimalSpotPlan> AnimalSpots { get; set; } = [];

    /// <summary>Sheets of rippling water, such as a lake, a river or a harbour's basin.</summary>
    public List<WaterPlan> Water { get; set; } = [];
}

/// <summary>
/// The cows appear at the way's first place and vanish at its last, so both belong out of view or behind a barn.
/// </summary>
public sealed class HerdPlan
{
    public List<float[]> Way { get; set; } = [];
}

/// <summary>A cow that walks from the first place to the last and back, resting at each; it faces along them.</summary>
public sealed class CowPlan
{
    public List<float[]> Points { get; set; } = [];

    /// <summary>"patched", black on white, or "brown".</summary>
    public string Coat { get; set; } = "patched";
}

public sealed class AnimalPlan
{
    public string Kind { get; set; } = "";
    public float[] At { get; set; } = [];

    /// <summary>Degrees about the upright that it faces at first.</summary>
    public float Turn { get; set; }
}

public sealed class AnimalSpotPlan
{
    /// <summary>"sleep" or "eat".</summary>
    public string Kind { get; set; } = "";
    public float[] At { get; set; } = [];

    /// <summary>Width along x and depth along z, before the turn.</summary>
    public float[] Size { get; set; } = [6, 6];
    public float Turn { get; set; }
}

public sealed class WaterPlan
{
    /// <summary>The middle of the water.</summary>
    public float[] At { get; set; } = [];

    /// <summary>Width along x and depth along z, before the turn.</summary>
    public float[] Size { get; set; } = [];
    public float Turn { get; set; }
}

/// <summary>One model in one place: a house, a tree, a bale.</summary>
public sealed class ThingPlan
{
    public string Kind { get; set; } = "";
    public float[] At { get; set; } = [];

    /// <summary>Degrees about the upright.</summary>
    public float Turn { get; set; }
    public float Scale { get; set; } = 1;
}

/// <summary>A field whose rows run along z before it is turned.</summary>
public sealed class FieldPlan
{
    public string Kind { get; set; } = "";
    public float[] At { get; set; } = [];
    public float[] Size { get; set; } = [];
    public float Turn { get; set; }
}

/// <summary>Things of the given kinds strewn in a circle, never on a road, a rail or something claimed.</summary>
public sealed class GrovePlan
{
    public List<string> Kinds { get; set; } = [];
    public float[] At { get; set; } = [];
    public float Radius { get; set; }
    public int Count { get; set; }

    /// <summary>The least distance between two of them.</summary>
    public float Spacing { get; set; }
}

/// <summary>A fence, or a row of one kind of thing, through points.</summary>
public sealed class LinePlan
{
    public string Kind { get; set; } = "";
    public List<float[]> Points { get; set; } = [];
    public float Spacing { get; set; } = 4;
}

public sealed class PondPlan
{
    public float[] At { get; set; } = [];
    public float Radius { get; set; } = 5;

    /// <summary>A duck with her ducklings on it.</summary>
    public bool Ducks { get; set; }
}
