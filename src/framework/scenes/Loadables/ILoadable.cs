using System.Collections;

namespace Tovra;

/// <summary>A resource that a change of scene can wait for. Disposing cancels it.</summary>
public interface ILoadable : IDisposable
{
    string identifier { get; }
    bool isDone { get; }

    /// <summary>0..1.</summary>
    float progress { get; }

    /// <summary>The loaded and the total size for display; empty or null when they are not known.</summary>
    string? GetProgressBytesString();

    /// <summary>The routine that loads it, if it has one.</summary>
    IEnumerator? GetEnumerator();
}
