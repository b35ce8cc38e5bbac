namespace Game.PassengersMod;

/// <summary>Why a play was lost.</summary>
public enum LooseEnum
{
    TrainCrash = 0,
    TimeEnd = 1,
}
