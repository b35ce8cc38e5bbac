/*
 * Runs a timed loop that creates passengers until the platform's cap is reached. Station starts
 * the loop, subscribes to OnCreatetPassengers to colour and queue each figure, and lowers
 * _currentCountPassengers as passengers board, which makes room for more. SpawnPassenger only
 * creates; the loop does the counting.
 */
using System.Collections;

namespace Game.PassengersMod;

/// <summary>Brings passengers to a platform's standing places in turn, at random intervals, never more than ten.</summary>
public sealed class PassengerSpawner : Component
{
    public Template[] _passengerTemplates = [];
    public Transform[] _spawnPoint = [];
    public int _maxRandomTimeGenerationPassenger = 8;
    public int _minRandomTimeGenerationPassenger = 3;
    public int _maxSpawnPassenger;
    public int _currentSpawnPoint;
    public int _maxPassengerInStation = 10;
    public int _currentCountPassengers;
    public Routine? _generationRoutine;
    public List<Passenger> _spawnsPassenger = [];

    public event Action<Passenger>? OnCreatetPassengers;

    public void SpawnPassenger()
    {
        if (_currentCountPassengers >= _maxPassengerInStation || _passengerTemplates.Length == 0)
            return;
        // The upper bound has to be exclusive here, since the result indexes the array.
        var template = _passengerTemplates[Dice.Play.Between(0, _passengerTemplates.Length)];
        var figure = template.Spawn(Object);
        var passenger = figure.Get<Passenger>();
        _spawnsPassenger.Add(passenger);
        passenger.Init();
        if (_spawnPoint.Length > 0)
        {
            var place = _spawnPoint[_currentSpawnPoint % _spawnPoint.Length];
            figure.Transform.Position = place.Position;
            figure.Transform.Rotation = place.Rotation;
            _currentSpawnPoint = (_currentSpawnPoint + 1) % _spawnPoint.Length;
        }
        // Raised last, so that listeners get a figure already set up and in place.
        OnCreatetPassengers?.Invoke(passenger);
    }

    public void StartGeneratePassenger() => StartGeneration();

    public void ContinueSpawn() => StartGeneration();

    public void StopSpawn() => _generationRoutine?.Stop();

    public void RemoveOnePassenger() => _currentCountPassengers--;

    internal void StartGeneration()
    {
        // Stopping the earlier loop keeps a repeated start, as after a continue, from doubling the
        // rate of arrivals.
        _generationRoutine?.Stop();
        _generationRoutine = Run(Generate());
    }

    protected override void OnDestroyed() => _generationRoutine?.Stop();

    private IEnumerator Generate()
    {
        while (true)
        {
            yield return Wait.Seconds(
                Dice.Play.Between(_minRandomTimeGenerationPassenger, _maxRandomTimeGenerationPassenger)
            );
            SpawnPassenger();
            // At the cap SpawnPassenger creates nothing and the clamp holds the count: 10 + 1
            // stays 10, so one boarding is enough to open a place.
            _currentCountPassengers = Math.Clamp(_currentCountPassengers + 1, 0, _maxPassengerInStation);
        }
    }
}
