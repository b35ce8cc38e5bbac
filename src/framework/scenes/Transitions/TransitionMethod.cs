namespace Tovra.SceneManagement;

public enum TransitionMethod
{
    /// <summary>Whatever the project settings say.</summary>
    Default = 0,
    Tween = 1,

    /// <summary>Fades that take no time.</summary>
    None = 2,
}
