/*
 * Feeds a level its passenger trains through one routine. LevelController calls Init, subscribes
 * to OnSpawnNewTrain and then calls SpawnTrain, in that order, since the routine reads the limits
 * that Init stores and announces trains through the event. When play continues after a crash,
 * ReStart hides the trains spawned so far, frees the points and runs the routine again from zero.
 */
using System.Collections;

namespace Game.PassengersMod;

/// <summary>
/// Brings the level's passenger trains, a fixed number in all, one after another: the templates in turn, the
/// spawn points in turn, each only on a free point.
/// </summary>
public sealed class Spawner : Component
{
    public const float FirstDelay = 0.1f;
    public const float BusyRetry = 1;

    public SpawnPoint[] _points = [];
    public Template[] _trainTemplates = [];
    public int _countSpawnedTrains;
    public int _maxTrainInLevel;
    public int _timeToNextTrain;
    public int _countSpawnPointsInLevel;
    public int _currentSpawnPointIndex;
    public List<Train> _spawnsTrain = [];
    public Routine? _routine;

    public event Action<Train>? OnSpawnNewTrain;

    public void Init(int countSpawnTrains, int delayTimeNextSpawn, int countSpawnPoint)
    {
        _maxTrainInLevel = countSpawnTrains;
        _timeToNextTrain = delayTimeNextSpawn;
        _countSpawnPointsInLevel = countSpawnPoint;
    }

    public void SpawnTrain()
    {
        _routine?.Stop();
        _routine = Run(Spawn());
    }

    /// <summary>The play's trains are parked and the level's trains come again from the start, on free points.</summary>
    public void ReStart()
    {
        _routine?.Stop();
        foreach (var train in _spawnsTrain)
        {
            if (train.Exists() && train.Object.Parent is { } root)
                root.Active = false;
        }
        foreach (var point in _points)
        {
            point.Object.Active = true;
            point.Free();
        }
        _currentSpawnPointIndex = 0;
        _countSpawnedTrains = 0;
        SpawnTrain();
    }

    protected override void OnDestroyed() => _routine?.Stop();

    private IEnumerator Spawn()
    {
        // Local, so a new run begins with the first template again, while the point index is a
        // field that ReStart has to reset.
        int template = 0;
        while (_countSpawnedTrains < _maxTrainInLevel && _trainTemplates.Length > 0 && _points.Length > 0)
        {
            // Runs before each train, so with a delay of 5 the trains come at least 5.1 seconds
            // apart.
            yield return Wait.Seconds(FirstDelay);
            _countSpawnedTrains++;
            // Chosen before the wait, so a busy point delays the train rather than passing it to
            // another point.
            var point = _points[_currentSpawnPointIndex % _points.Length];
            while (!point.IsFreePoint)
                yield return Wait.Seconds(BusyRetry);
            var root = _trainTemplates[template]
                .Spawn(point.Transform.Position, point.Transform.Rotation, Object);
            // Points beyond the level's count stay unused: with 3 points and a count of 2 the
            // index goes 0, 1, 0. A count of 0 still uses one point.
            int used = Math.Clamp(_countSpawnPointsInLevel, 1, _points.Length);
            _currentSpawnPointIndex = (_currentSpawnPointIndex + 1) % used;
            if (root.Get<TrainInitialization>().MainTrain is { } train && train.Exists())
            {
                _spawnsTrain.Add(train);
                OnSpawnNewTrain?.Invoke(train);
            }
            yield return Wait.Seconds(_timeToNextTrain);
            template = (template + 1) % _trainTemplates.Length;
        }
    }
}
