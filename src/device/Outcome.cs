namespace Ferrovane.Device;

/// <summary>How a stand-in is told to go about a job.</summary>
public enum Outcome
{
    Works,
    Fails,

    /// <summary>No answer comes until it is told otherwise.</summary>
    Stalls,
}
