/*
 * Runs one looping routine that starts on the first frame and puts trains on a single spawn point,
 * holding while the count is at its limit or the point is busy. LevelController calls ReStart when
 * play continues after a crash, which hides the earlier trains and starts the loop anew. The count
 * goes down only through TrainInDepot or that restart.
 */
using System.Collections;

namespace Game.PassengersMod;

/// <summary>Brings the trains that carry nobody and only get in the way, at random intervals on one free point.</summary>
public sealed class OtherTrainSpawner : Component
{
    public Template? _trainTemplate;
    public int _minSpawnTime = 3;
    public int _maxSpawnTime = 10;

    /// <summary>How many may exist at once.</summary>
    public int _countSpawnTrain = 1;
    public int _startDelayForSpawn;
    public SpawnPoint? _spawnPoint;
    public int _currentCountSpawnTrain;
    public Routine? _spawnRoutine;
    public List<TrainInitialization> _trains = [];

    public void ReStart()
    {
        // The old loop must end before the count is zeroed, or two loops would spawn onto the same
        // point.
        _spawnRoutine?.Stop();
        foreach (var train in _trains)
        {
            if (train.Exists())
                train.Object.Active = false;
        }
        if (_spawnPoint.Exists())
        {
            _spawnPoint.Object.Active = true;
            _spawnPoint.Free();
        }
        _currentCountSpawnTrain = 0;
        _spawnRoutine = Run(Spawn());
    }

    /// <summary>Kept for depots that count their trains; nothing calls it yet.</summary>
    public void TrainInDepot() => _currentCountSpawnTrain--;

    protected override void OnFirstFrame() => _spawnRoutine = Run(Spawn());

    protected override void OnDestroyed() => _spawnRoutine?.Stop();

    private IEnumerator Spawn()
    {
        yield return Wait.Seconds(_startDelayForSpawn);
        if (_trainTemplate is null || _spawnPoint.IsMissing())
            yield break;
        while (true)
        {
            // With the default limit of 1, the loop stays here after its first train, looking
            // again after each random wait until the count drops.
            while (_currentCountSpawnTrain >= _countSpawnTrain)
                yield return Wait.Seconds(Dice.Play.Between(_minSpawnTime, _maxSpawnTime));
            while (!_spawnPoint.IsFreePoint)
                yield return Wait.Seconds(1);
            _currentCountSpawnTrain++;
            var root = _trainTemplate.Spawn(
                _spawnPoint.Transform.Position,
                _spawnPoint.Transform.Rotation,
                Object
            );
            _trains.Add(root.Get<TrainInitialization>());
            yield return Wait.Seconds(Dice.Play.Between(_minSpawnTime, _maxSpawnTime));
        }
    }
}
