using Game.Scripts.GameSettings;

namespace Game.Scripts.LevelSettings;

/// <summary>
/// One parameter set of a level. Each min and max pair is drawn as a whole number from min up to but
/// excluding max.
/// </summary>
public sealed class LevelSettingsVo
{
    public Difficulty difficulty = Difficulty.Medium;
    public GameType gameType = GameType.Levels;

    /// <summary>1-based; the key of the level's stars, best score and progress.</summary>
    public int levelNumber;

    /// <summary>What "Next" opens; none after the last level.</summary>
    public LevelParams? _nextLevel;

    public int randomCarCountMin = 1;
    public int randomCarCountMax = 5;
    public int minCarDelay = 1;
    public int maxCarDelay = 5;
    public int startPlayCarCount;
    public int maxCarsCountInstantiate = 10;
    public int randomTrainCountMin = 1;
    public int randomTrainCountMax = 1;
    public int minTrainDelay = 1;
    public int maxTrainDelay = 5;
    public int maxTrainCountSameTime = 1;
    public int minTrainSpeed = 9;
    public int maxTrainSpeed = 25;

    /// <summary>Cars that must pass to win a standard level.</summary>
    public int currentCarCount = 10;
    public int timerTwoStar = 100;
    public int timerThreeStar = 150;

    /// <summary>0 or -1000 leaves the cars' own sensor lengths.</summary>
    public int carSensorLenghtForLevel = 5;

    public Difficulty Difficulty => difficulty;
    public GameType GameType => gameType;
    public int RandomCarCountMin => randomCarCountMin;
    public int RandomCarCountMax => randomCarCountMax;
    public int MinCarDelay => minCarDelay;
    public int MaxCarDelay => maxCarDelay;
    public int StartPlayCarCount => startPlayCarCount;
    public int MaxCarsCountInstantiate => maxCarsCountInstantiate;
    public int RandomTrainCountMin => randomTrainCountMin;
    public int RandomTrainCountMax => randomTrainCountMax;
    public int MinTrainDelay => minTrainDelay;
    public int MaxTrainDelay => maxTrainDelay;
    public int MaxTrainCountSameTime => maxTrainCountSameTime;
    public int MinTrainSpeed => minTrainSpeed;
    public int MaxTrainSpeed => maxTrainSpeed;
    public int CurrentCarCount => currentCarCount;
    public int TimerTwoStar => timerTwoStar;
    public int TimerThreeStar => timerThreeStar;
    public int CarSensorLenghtForLevel => carSensorLenghtForLevel;
    public LevelParams? NextLevel => _nextLevel;
}
