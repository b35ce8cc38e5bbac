/*
 * Wraps a scene operation as a loadable; a null operation calls back at once.
 */
namespace Tovra;

public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(
        this SceneOperation? operation,
        Action<SceneOperation?> callback
    ) => new LoadableAsyncOperation(operation).OnComplete(callback);
}
