namespace Ferrovane.Content.Level.Building;

/// <summary>A barrier on one approach: its post, the way its arm reaches, the gate under it and its hint.</summary>
public sealed record BarrierLayout(
    Vector3 Post,
    Vector3 ArmDirection,
    Spot Gate,
    float GateLength,
    Vector3 Hint
);

/// <summary>The way a train runs along a line, with the triggers that announce it at the crossing.</summary>
public sealed record SideLayout(
    string Name,
    TrainWay.WayTrainDirection Direction,
    IReadOnlyList<Vector3> Points,
    Spot StartTrigger,
    Spot HideTrigger,
    Vector3 Hint,
    Vector3 Warning
);

/// <summary>Where a road meets a rail line.</summary>
public sealed record CrossingLayout(string Road, Spot Centre, IReadOnlyList<BarrierLayout> Barriers);

/// <summary>A rail line, whose object stands at its crossing since trains are scored by their distance from it.</summary>
public sealed record RailLayout(
    string Name,
    Vector3 From,
    Vector3 To,
    Vector3 Root,
    IReadOnlyList<SideLayout> Sides,
    IReadOnlyList<CrossingLayout> Crossings
);
