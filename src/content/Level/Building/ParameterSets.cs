namespace Ferrovane.Content.Level.Building;

/// <summary>The four ways to play a level.</summary>
public sealed class ParameterSets
{
    public ParameterSet Easy { get; set; } = new();
    public ParameterSet Medium { get; set; } = new();
    public ParameterSet Hard { get; set; } = new();

    /// <summary>The endless game.</summary>
    public ParameterSet Infinity { get; set; } = new();
}

/// <summary>
/// The tuning of one parameter set. A file must give every value: the defaults of a new record would have the
/// three-star time above the two-star time.
/// </summary>
public sealed class ParameterSet
{
    public static readonly string[] Keys =
    [
        "randomCarCountMin",
        "randomCarCountMax",
        "minCarDelay",
        "maxCarDelay",
        "startPlayCarCount",
        "maxCarsCountInstantiate",
        "randomTrainCountMin",
        "randomTrainCountMax",
        "minTrainDelay",
        "maxTrainDelay",
        "maxTrainCountSameTime",
        "minTrainSpeed",
        "maxTrainSpeed",
        "currentCarCount",
        "timerTwoStar",
        "timerThreeStar",
        "carSensorLenghtForLevel",
    ];

    public int RandomCarCountMin { get; set; }
    public int RandomCarCountMax { get; set; }
    public int MinCarDelay { get; set; }
    public int MaxCarDelay { get; set; }
    public int StartPlayCarCount { get; set; }
    public int MaxCarsCountInstantiate { get; set; }
    public int RandomTrainCountMin { get; set; }
    public int RandomTrainCountMax { get; set; }
    public int MinTrainDelay { get; set; }
    public int MaxTrainDelay { get; set; }
    public int MaxTrainCountSameTime { get; set; }
    public int MinTrainSpeed { get; set; }
    public int MaxTrainSpeed { get; set; }
    public int CurrentCarCount { get; set; }
    public int TimerTwoStar { get; set; }
    public int TimerThreeStar { get; set; }
    public int CarSensorLenghtForLevel { get; set; }
}
