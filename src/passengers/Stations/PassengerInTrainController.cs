namespace Game.PassengersMod;

/// <summary>The seat markers of a train, which show the colours that it carries.</summary>
public sealed class PassengerInTrainController : Component
{
    public PassengerInTrain[] _passengers = [];

    /// <summary>Takes the first free marker of the passenger's colour; a passenger with none rides unshown.</summary>
    public void ShowPassengers(Passenger passenger)
    {
        foreach (var marker in _passengers)
        {
            if (!marker.IsFree || marker.ColorType != passenger.ColorType)
                continue;
            marker.Object.Active = true;
            marker.SetColor(passenger.ColorType);
            return;
        }
    }

    public void RemovePassengers(ColorEnum passengerColor)
    {
        foreach (var marker in _passengers)
            marker.Clear(passengerColor);
    }

    public void RemovePassengers(Passenger passenger) => RemovePassengers(passenger.ColorType);
}
