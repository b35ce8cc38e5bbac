using System.Collections;
using Ferrovane.Engine.Physics;
using Tovra;

namespace Game.PassengersMod;

/// <summary>
/// A platform of one colour. A passenger train that stops here lets off the passengers of this colour, each one
/// delivered, takes on everyone waiting, stands a moment and drives on.
/// </summary>
public sealed class Station : Component, ITriggerListener
{
    public const float StepSeconds = 0.1f;

    public float _minWaitTime = 1;
    public float _maxWaitTime = 4;
    public ColorEnum _color;
    public ChangeMeshColor[] _stationMaterialController = [];
    public PassengerSpawner? _passengerSpawner;
    public Transform? _hidePassengerPoint;
    public List<ColorEnum> _otherColorsInLevel = [];
    public List<Passenger> _passengersInStations = [];
    public Routine? _routine;
    public bool _isGameOver;
    public bool _isTrainInStation;
    public Routine? _getPassengersRoutine;
    public Routine? _setPassengerInTrainRoutine;

    /// <summary>Passengers just delivered: always 1.</summary>
    public event Action<int>? OnAddPassenger;

    public ColorEnum Color => _color;

    public void SetStationColor(ColorEnum color)
    {
        _color = color;
        foreach (var part in _stationMaterialController)
            part.SetColor(color);
    }

    /// <summary>A ticket colour of this station; never its own.</summary>
    public void AddOtherColors(ColorEnum otherColors)
    {
        if (otherColors != _color)
            _otherColorsInLevel.Add(otherColors);
    }

    public void AddPassengers(Passenger passenger)
    {
        if (_otherColorsInLevel.Count > 0)
            passenger.SetColor(_otherColorsInLevel[Dice.Play.Between(0, _otherColorsInLevel.Count)]);
        _passengersInStations.Add(passenger);
    }

    public void CollisionTrain(Train train)
    {
        if (!train.IsPassengerTrain)
            return;
        _routine = Run(Visit(train));
    }

    /// <summary>Closes the station: no visit goes on and the waiting passengers are hidden.</summary>
    public void FinishGame()
    {
        _isGameOver = true;
        _routine?.Stop();
        _passengerSpawner?._generationRoutine?.Stop();
        foreach (var passenger in _passengersInStations)
        {
            if (passenger.Exists())
                passenger.Object.Active = false;
        }
    }

    /// <summary>
    /// Opens the station again with the same passengers. A train still on the platform keeps it taken until it
    /// leaves, which the continue sees to: it sends the trains on, or parks them.
    /// </summary>
    public void RestartStation()
    {
        foreach (var passenger in _passengersInStations)
        {
            if (passenger.Exists())
                passenger.Object.Active = true;
        }
        _passengerSpawner?.StartGeneration();
        _isGameOver = false;
    }

    public void OnEntered(Collider other)
    {
        if (!_isGameOver && other.Object.Find<Train>() is { } train && train.Exists())
            CollisionTrain(train);
    }

    public void OnLeft(Collider other)
    {
        if (other.Object.Find<Train>().Exists())
            _isTrainInStation = false;
    }

    protected override void OnEnabled()
    {
        if (_passengerSpawner.Exists())
            _passengerSpawner.OnCreatetPassengers += AddPassengers;
    }

    protected override void OnDisabled()
    {
        if (_passengerSpawner.Exists())
            _passengerSpawner.OnCreatetPassengers -= AddPassengers;
    }

    protected override void OnFirstFrame() => _passengerSpawner?.StartGeneration();

    protected override void OnDestroyed()
    {
        _routine?.Stop();
        _getPassengersRoutine?.Stop();
        _setPassengerInTrainRoutine?.Stop();
    }

    private IEnumerator Visit(Train train)
    {
        if (_isTrainInStation)
            yield break;
        if (AudioController.IsSoundPlaying(Train.HornSound, StreamGroup.FX))
            AudioController.StopSound(Train.HornSound, StreamGroup.FX);
        AudioController.PlaySound(Train.HornSound, StreamGroup.FX, 0.3f);
        _isTrainInStation = true;
        train.SetMoveState(false);
        _getPassengersRoutine = Run(LetOff(train));
        yield return _getPassengersRoutine;
        _setPassengerInTrainRoutine = Run(TakeOn(train));
        yield return _setPassengerInTrainRoutine;
        yield return Wait.Seconds(_minWaitTime);
        train.SetMoveState(true);
    }

    private IEnumerator LetOff(Train train)
    {
        var riding = train.GetPassengerInTrain();
        // A copy, since the list may change while these passengers walk off one by one.
        foreach (var passenger in riding.ToArray())
        {
            if (passenger.IsMissing() || passenger.ColorType != _color)
                continue;
            passenger.Object.Active = true;
            // Off the train and back to a figure's size on the platform.
            passenger.Object.MoveUnder(
                _passengerSpawner.Exists() ? _passengerSpawner.Object : Object,
                keepWorldPose: true
            );
            passenger.Transform.LocalScale = Vector3.One;
            if (_hidePassengerPoint is not null)
                passenger.MoveTo(_hidePassengerPoint);
            train.PlayStarParticles();
            yield return Wait.Seconds(StepSeconds);
            OnAddPassenger?.Invoke(1);
        }
        train.ClearPassengerByColor(_color);
    }

    // Only those who wait when boarding begins board now: one who arrives meanwhile waits for the next train.
    // Each leaves the platform as it boards, so that two visits at once never board one passenger twice.
    private IEnumerator TakeOn(Train train)
    {
        int boarding = _passengersInStations.Count;
        for (int i = 0; i < boarding && _passengersInStations.Count > 0; i++)
        {
            var passenger = _passengersInStations[0];
            _passengersInStations.RemoveAt(0);
            if (passenger.IsMissing())
                continue;
            train.AddPassenger(passenger);
            passenger.Object.MoveUnder(train.Object, keepWorldPose: true);
            passenger.SetScaleForTrain();
            if (_passengerSpawner.Exists())
                _passengerSpawner._currentCountPassengers--;
            if (train.HidePassengerPoint is { } door)
                passenger.MoveTo(door);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
