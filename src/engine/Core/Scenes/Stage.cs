namespace Ferrovane.Engine;

public enum SceneLoadMode
{
    /// <summary>Closes every open scene and becomes the active one.</summary>
    Replace,

    /// <summary>Opens beside the others.</summary>
    Additive,
}

/// <summary>The open scenes and the changes between them.</summary>
public static class Stage
{
    private static readonly List<Scene> Open = [new("") { IsOpen = true }];
    private static readonly Queue<SceneOperation> Operations = new();

    /// <summary>Raised with the old and the new active scene, after the new one's created and enabled hooks.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Where new root objects go. Before the first scene it is an empty one without a name.</summary>
    public static Scene Active { get; private set; } = Open[0];

    public static IReadOnlyList<Scene> OpenScenes => Open;

    /// <summary>The home of the objects that are kept across scenes.</summary>
    public static Scene Persistent { get; } = new("Persistent") { IsOpen = true };

    /// <summary>Loads a scene over the next frames; null when the catalogue does not list it.</summary>
    public static SceneOperation? Load(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        SceneCatalogue.Contains(name)
            ? Enqueue(() =>
            {
                var scene = SceneCatalogue.Build(name);
                return () => Present(scene, mode);
            })
            : null;

    /// <summary>Replaces the open scenes before it returns. For the start of a run, not for use within a frame.</summary>
    public static void LoadNow(string name) => Present(SceneCatalogue.Build(name), SceneLoadMode.Replace);

    /// <summary>Opens an empty scene beside the others.</summary>
    public static Scene OpenEmpty(string name)
    {
        var scene = new Scene(name);
        Present(scene, SceneLoadMode.Additive);
        return scene;
    }

    /// <summary>Closes a scene over the next frames; null when it is not open or is the only one.</summary>
    public static SceneOperation? Unload(Scene scene) =>
        CanClose(scene) ? Enqueue(() => () => Close(scene)) : null;

    public static void MakeActive(Scene scene)
    {
        if (!Open.Contains(scene))
            throw new InvalidOperationException($"The scene \"{scene.Name}\" is not open.");
        var previous = Active;
        Active = scene;
        if (previous != scene)
            Guarded.Raise(ActiveSceneChanged, previous, scene);
    }

    /// <summary>Every active object, in hierarchy order. Walks all scenes: keep the result.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Open.Append(Persistent)
            .SelectMany(scene => scene.Roots)
            .Where(root => root.IsActiveInScene)
            .SelectMany(root => root.SelfAndDescendants())
            .ToList();

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) =>
        ActiveObjects().FirstOrDefault(each => each.Name == name);

    /// <summary>Every such component on an active object.</summary>
    public static List<T> All<T>()
        where T : class => [.. ActiveObjects().SelectMany(each => each.Components).OfType<T>()];

    internal static void AdvanceOperations()
    {
        if (!Operations.TryPeek(out var operation))
            return;
        operation.Advance();
        if (operation.IsDone)
            Operations.Dequeue();
    }

    /// <summary>Lets the open scenes run their disabled and destroyed hooks.</summary>
    internal static void CloseAll()
    {
        // The active scene goes last, since it takes in what the hooks of the others create.
        foreach (var scene in Open.OrderBy(scene => scene == Active).ToList())
            scene.Close();
        Open.Clear();
    }

    internal static SceneOperation Enqueue(Func<Action> prepare)
    {
        var operation = new SceneOperation(prepare);
        Operations.Enqueue(operation);
        return operation;
    }

    private static void Present(Scene scene, SceneLoadMode mode)
    {
        var previous = Active;
        if (mode == SceneLoadMode.Replace)
        {
            CloseAll();
            Active = scene;
        }
        Open.Add(scene);
        scene.Open();
        if (mode == SceneLoadMode.Replace)
            Guarded.Raise(ActiveSceneChanged, previous, scene);
    }

    private static bool CanClose(Scene scene) => Open.Count > 1 && Open.Contains(scene);

    private static void Close(Scene scene)
    {
        if (!CanClose(scene))
            return;
        scene.Close();
        Open.Remove(scene);
        if (scene == Active)
            MakeActive(Open[^1]);
    }
}
