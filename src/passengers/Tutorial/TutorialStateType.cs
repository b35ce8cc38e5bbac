/*
 * Names the tutorial's steps by fixed numbers from 0 to 5.
 */
namespace Game.PassengersMod;

public enum TutorialStateType
{
    StopTrain = 0,
    MoveTrain = 1,
    StationState = 2,
    ForkState = 3,
    PassengerState = 4,
    EndTutorial = 5,
}
