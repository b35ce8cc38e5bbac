using Tovra.Utility;

namespace Tovra.SceneManagement;

public abstract partial class SceneLoaderBase
{
    private static readonly List<ILoadable> loaddable_list = [];

    /// <summary>Queues it for the next transition that handles loadables.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Cancels every queued loadable with that identifier.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;
        foreach (var loadable in loaddable_list.FindAll(each => each.identifier == identifier))
        {
            loaddable_list.Remove(loadable);
            Channel.Try(loadable.Dispose, GuardedRoutine.Loadable);
        }
    }

    public static T? FindLoadable<T>()
        where T : ILoadable => loaddable_list.OfType<T>().FirstOrDefault();

    /// <summary>Empties the queue when everything in it is done.</summary>
    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.Exists(IsWaiting))
            return true;
        loaddable_list.Clear();
        return false;
    }

    /// <summary>The routine that runs the queue; null when nothing waits.</summary>
    public static LoadResources? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new();
        Channel.Log("Not found waiting respurces for target scene");
        return null;
    }

    private static bool IsWaiting(ILoadable loadable) => Ask(() => !loadable.isDone, GuardedRoutine.Loadable);
}
