using Tovra.ADS.Mediation;

namespace Game.PassengersMod;

/// <summary>
/// One passengers level: the level object to build and the numbers its rules play by. Level files give every
/// value; the record at position k of the play order carries level number k + 1.
/// </summary>
public sealed class LevelSO
{
    /// <summary>Where the camera rig stands. The size is kept for the files' sake; the camera keeps its own.</summary>
    public sealed class CamSettings
    {
        public Vector3 StartCamPosition;

        /// <summary>Euler degrees.</summary>
        public Vector3 StartCamRotation;
        public float CamSize;
    }

    public Template? _level;
    public int _levelIndex;
    public int _countTrainInLevel;
    public int _countPassengersForWin;
    public float _timeForGame;

    /// <summary>Entry i colours station i; all of them together are the ticket colours.</summary>
    public ColorEnum[] _colorsInGame = [];
    public int _delayTimeSpawnNextTrain;
    public int _countSpawnPoints = 1;
    public CamSettings _camSettings = new();
    public BannerPosition _bannerPos = BannerPosition.TopCenter;
    public bool _isHideBunner;
    public bool _isTutorialLevel;
    public int _countCoinsToWin;

    /// <summary>The level object; its root carries the <see cref="LevelController"/>.</summary>
    public Template? Level => _level;
    public int LevelIndex => _levelIndex;
    public int CountTrainInLevel => _countTrainInLevel;
    public int MaxPassengers => _countPassengersForWin;
    public float TimeForGame => _timeForGame;
    public ColorEnum[] ColorsEnum => _colorsInGame;
    public int DelayTimeSpawnNextTrain => _delayTimeSpawnNextTrain;
    public int CountSpawnPoints => _countSpawnPoints;
    public CamSettings CameraSettings => _camSettings;
    public BannerPosition BannerPosition => _bannerPos;
    public bool IsHideBunner => _isHideBunner;
    public bool IsTutorialLevel => _isTutorialLevel;
    public int CountCoinsToWin => _countCoinsToWin;

    public bool IsComplited() => DataStore.GetComplitedLevel(_levelIndex) == 1;
}
