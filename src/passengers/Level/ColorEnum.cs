namespace Game.PassengersMod;

/// <summary>The colour of a station, a ticket and a seat marker. Level data stores the values.</summary>
public enum ColorEnum
{
    Green = 0,
    Blue = 1,
    Yellow = 2,
    Red = 3,
}
