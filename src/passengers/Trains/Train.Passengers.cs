/*
 * Keeps the list of passengers aboard the train and passes some of its changes on to the seat
 * display.
 */
namespace Game.PassengersMod;

public sealed partial class Train
{
    public List<Passenger> _passengerInTrain = [];

    public void AddPassenger(Passenger passenger)
    {
        _passengerInTrain.Add(passenger);
        _passengerInTrainController?.ShowPassengers(passenger);
    }

    /// <summary>
    /// Touches the list only; the seat display is not told.
    /// </summary>
    public void RemovePassenger(Passenger passenger) => _passengerInTrain.Remove(passenger);

    public void ClearPassengerByColor(ColorEnum color)
    {
        // Missing passengers go whatever their colour, and are tested first so that their
        // ColorType is not read.
        _passengerInTrain.RemoveAll(passenger => passenger.IsMissing() || passenger.ColorType == color);
        _passengerInTrainController?.RemovePassengers(color);
    }

    /// <summary>Empties the list and leaves the seat markers as they are.</summary>
    public void ClearAllPassenger() => _passengerInTrain.Clear();

    /// <summary>
    /// The live list, not a copy: a caller that changes it changes the train.
    /// </summary>
    public List<Passenger> GetPassengerInTrain() => _passengerInTrain;

    public void PlayStarParticles() => _particleController?.PlayParticle();
}
