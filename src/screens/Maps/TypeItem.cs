namespace Game.UI.LinearMap;

/// <summary>What kind of thing a map item starts.</summary>
public enum TypeItem
{
    Standard = 0,
    Premium = 1,
    Study = 2,
    BuyTrain = 3,
    Infinity = 4,

    /// <summary>A button of the passengers mode.</summary>
    Passenger = 5,
}
