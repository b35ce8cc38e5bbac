namespace Ferrovane.Engine;

/// <summary>
/// Marks a view that the device, not the game, has put in front. While one runs, game time and the game's sounds
/// stand still and only the UI hears the pointer. The game's own time scale and sound settings are not touched, so
/// whatever it sets meanwhile holds afterwards.
/// </summary>
public sealed class SystemCover : Component
{
    private static readonly List<SystemCover> Running = [];

    /// <summary>Only the newest cover hears the back key, and the game does not.</summary>
    public event Action? BackPressed;

    public static bool IsUp => Running.Count > 0;

    internal static void TakeInput()
    {
        if (Running is [.., var top] && Input.WasKeyPressed(KeyCode.Escape))
            Guarded.Raise(top.BackPressed);
        Input.ForgetFrame();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
