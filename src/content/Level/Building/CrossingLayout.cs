using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Level.Building;

/// <summary>
/// A barrier on one approach: its post, the way its arm reaches and how far, the gate under it and its hint.
/// </summary>
public sealed record BarrierLayout(
    Vector3 Post,
    Vector3 ArmDirection,
    Spot Gate,
    float GateLength,
    Vector3 Hint,
    float Reach
);

/// <summary>
/// The way a train runs along a line, with the triggers that announce it: before the first crossing that it
/// reaches and after the last.
/// </summary>
/// <param name="Hint">The crossing hint, at the first crossing that the train reaches.</param>
/// <param name="Warnings">The warning on the track at each crossing, in the order that the train reaches them.</param>
public sealed record SideLayout(
    string Name,
    TrainWay.WayTrainDirection Direction,
    IReadOnlyList<Vector3> Points,
    Spot StartTrigger,
    Spot HideTrigger,
    Vector3 Hint,
    IReadOnlyList<Vector3> Warnings
)
{
    /// <summary>The warning at the first crossing that the train reaches.</summary>
    public Vector3 Warning => Warnings[0];
}

/// <summary>Where a crossing's road meets one of the lines that it spans.</summary>
/// <param name="Offset">Metres along the road from the crossing's middle.</param>
public sealed record TrackLayout(string Rail, float Offset, Vector3 Point);

/// <summary>
/// Where a road meets one rail line or several side by side: one planked deck, facing along the road (or, on a
/// one-way road, the way its cars drive), and a barrier on each approach outside the outermost lines.
/// </summary>
/// <param name="Along">Metres along the road's centre line to the middle of the crossing.</param>
/// <param name="RoadWidth">From kerb to kerb.</param>
public sealed record CrossingLayout(
    string Road,
    Spot Centre,
    IReadOnlyList<BarrierLayout> Barriers,
    IReadOnlyList<TrackLayout> Tracks,
    float Along,
    float RoadWidth,
    bool OneWay
)
{
    /// <summary>Metres along the road from the first line to the last.</summary>
    public float Span => Tracks.Max(track => track.Offset) - Tracks.Min(track => track.Offset);
}

/// <summary>
/// A rail line, whose object stands where it meets its first crossing since trains are scored by their distance
/// from it.
/// </summary>
/// <param name="Sides">Both ways along the line, or only the one that its trains run.</param>
public sealed record RailLayout(
    string Name,
    Vector3 From,
    Vector3 To,
    Vector3 Root,
    IReadOnlyList<SideLayout> Sides,
    IReadOnlyList<CrossingLayout> Crossings,
    RailDirection Direction
)
{
    public bool IsFixedDirection => Direction != RailDirection.Both;

    /// <summary>Where this line meets each of its crossings.</summary>
    public IEnumerable<TrackLayout> Tracks =>
        Crossings.Select(crossing => crossing.Tracks.First(track => track.Rail == Name));
}

/// <summary>A road as it is drawn: its centre line and its width.</summary>
public sealed record RoadLayout(string Name, Course Centre, float Width, bool OneWay);

/// <summary>
/// Something solid on a lane, standing on the lane's middle and facing the traffic that it blocks, and the passage
/// round it: a stretch of road where the cars of the two lanes take turns.
/// </summary>
/// <param name="PassageSize">Across the road, up, and along it.</param>
/// <param name="Passing">The routes that drive the obstacle's lane, and so round it through the other lane.</param>
/// <param name="Oncoming">The routes that drive the other lane.</param>
public sealed record ObstacleLayout(
    string Kind,
    Spot Place,
    string Road,
    Spot Passage,
    Vector3 PassageSize,
    IReadOnlyList<string> Passing,
    IReadOnlyList<string> Oncoming
);
