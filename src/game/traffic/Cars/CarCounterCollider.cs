/// <summary>The trigger at the end of the routes that counts the cars that got across.</summary>
public sealed class CarCounterCollider : Component
{
    /// <summary>The trigger belongs to the tutorial.</summary>
    public bool study;

    public void PassedCar() => throw new NotImplementedException();
}
