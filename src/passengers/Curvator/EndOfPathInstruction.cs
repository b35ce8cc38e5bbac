namespace Curvation;

/// <summary>What a follower does at either end of its path.</summary>
public enum EndOfPathInstruction
{
    Loop = 0,
    Reverse = 1,
    Stop = 2,
}
