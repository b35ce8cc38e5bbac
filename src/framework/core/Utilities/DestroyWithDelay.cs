namespace Tovra.Utility;

public sealed class DestroyWithDelay : Component
{
    public float seconds = 3;

    /// <summary>Starts the countdown. Content binds it to an event; it is not a hook.</summary>
    public void OnStart() => Object.Destroy(seconds);
}
