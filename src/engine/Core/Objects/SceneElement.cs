using System.Diagnostics.CodeAnalysis;

namespace Ferrovane.Engine;

/// <summary>A scene object or one of its components: something that can be destroyed.</summary>
public abstract class SceneElement
{
    private protected SceneElement() { }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame, or of the frame in which the delay (game seconds) runs out.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Destroys it before returning. Prefer <see cref="Destroy"/> inside hooks and callbacks.</summary>
    public abstract void DestroyNow();
}

/// <summary>A reference outlives what it names, so test scene elements with these instead of against null.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) =>
        element is { IsDestroyed: false };

    public static bool IsMissing([NotNullWhen(false)] this SceneElement? element) => !element.Exists();

    /// <summary>Null for a destroyed element, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
