/// <summary>A wagon slot under a train.</summary>
public sealed class TrainVagonPos : Component
{
    /// <summary>Read from the object's name.</summary>
    public int posNumber;
    public Vagon? currentVagon;
}
