namespace Ferrovane.Engine;

/// <summary>Root objects that are opened and closed together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Its objects take part in the game: false while it is authored or held back, and once it is closed.</summary>
    public bool IsOpen { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];

    internal void Open()
    {
        IsOpen = true;
        SceneObject.UpdateActivity([.. RootList]);
    }

    internal void Close()
    {
        // A hook may create objects on its way out.
        while (RootList.Count > 0)
            SceneObject.DestroyTogether([.. RootList]);
        IsOpen = false;
    }
}
