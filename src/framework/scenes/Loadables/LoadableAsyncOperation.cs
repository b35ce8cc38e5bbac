using System.Collections;
using Tovra.SceneManagement;

namespace Tovra;

/// <summary>A scene operation seen as a loadable. It is its own routine.</summary>
public sealed class LoadableAsyncOperation(SceneOperation? operation) : ILoadable, IEnumerator
{
    private bool disposed;

    public string identifier { get; } = operation?.GetHashCode().ToString() ?? "";
    public bool isDone => disposed || operation is null or { IsDone: true };
    public float progress => operation?.Progress ?? 1;
    public object? Current => null;

    /// <summary>Calls back at once when there is nothing left to wait for.</summary>
    public LoadableAsyncOperation OnComplete(Action<SceneOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (disposed || operation is null)
            onComplete(operation);
        else
            operation.Completed += onComplete;
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public string? GetProgressBytesString() => null;

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;
}
