namespace Ferrovane.Engine;

/// <summary>A named node of a scene: a transform, child objects and components.</summary>
public sealed class SceneObject : SceneElement
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    /// <summary>Creates an object under the parent, or as a root of the active scene or of the one being authored.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        MainThread.Require();
        Name = name;
        Transform = new Transform(this);
        Link(parent, Authoring.Draft ?? Stage.Active);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31; two layers can be told to pass through each other.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene Scene => Parent?.Scene ?? Home;

    /// <summary>The object's own switch. The hooks it causes have run when the setter returns.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            UpdateActivity();
        }
    } = true;

    /// <summary>It and all its ancestors are active, in an open scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its siblings; in UI a later sibling draws on top. The setter clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Its destruction has begun.</summary>
    internal bool IsDying { get; private set; }

    /// <summary>The scene whose root it is; meaningless while it has a parent.</summary>
    private Scene Home { get; set; } = null!;

    private List<SceneObject> Siblings => Parent?.children ?? Home.RootList;

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? Home.IsOpen);

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component; on an active object its created and enabled hooks run before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        MainThread.Require();
        if (IsDestroyed || component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this}.");
        component.Object = this;
        components.Add(component);
        component.OnPlaced();
        component.CreateIfDue();
        component.UpdateRunning();
        return component;
    }

    /// <summary>Moves it under another object, or with null to the roots of its scene.</summary>
    /// <param name="keepWorldPose">False keeps the local position, rotation and scale instead.</param>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be moved under {parent}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Relink(parent, Scene);
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
        UpdateActivity();
    }

    /// <summary>
    /// Makes this root object, with everything under it, outlive scene changes. Made while a builder runs, it
    /// leaves the draft and wakes at once, since a service that a builder calls on must not wait for the scene.
    /// </summary>
    public void KeepAcrossScenes()
    {
        if (IsDestroyed || Parent is not null || !(Home.IsOpen || Home == Authoring.Draft))
            throw new InvalidOperationException($"{this} is not a root of an open scene.");
        Relink(null, Stage.Persistent);
        UpdateActivity();
    }

    public override void DestroyNow()
    {
        if (!IsDying)
            DestroyTogether([this]);
    }

    public override string ToString() => $"\"{Name}\"";

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Follows a change of whether the objects should be active, and runs the hooks that are due.</summary>
    internal static void UpdateActivity(ReadOnlySpan<SceneObject> objects)
    {
        // Flags first and hooks afterwards, so that a hook sees the whole hierarchy in its new state.
        List<Component> affected = [];
        foreach (var sceneObject in objects)
            sceneObject.SpreadActivity(affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.UpdateRunning();
    }

    /// <summary>Disables everything under the objects before it destroys any of it.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> objects)
    {
        var doomed = objects
            .SelectMany(root => root.SelfAndDescendants(includeInactive: true))
            .Where(each => !each.IsDying)
            .ToList();
        foreach (var each in doomed)
            each.IsDying = true;
        var doomedComponents = doomed.SelectMany(each => each.components).ToList();
        foreach (var component in doomedComponents)
            component.BeginDying();
        foreach (var component in doomedComponents)
            component.FinishDying();
        foreach (var each in doomed)
        {
            each.IsDestroyed = true;
            each.IsActiveInScene = false;
            each.Siblings.Remove(each);
        }

        // What a hook added on the way out goes too.
        foreach (var each in doomed)
        {
            foreach (var latecomer in each.components.FindAll(component => component.Exists()))
                latecomer.DestroyNow();
            if (each.children.Count > 0)
                DestroyTogether([.. each.children]);
        }
    }

    private void UpdateActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
            UpdateActivity([this]);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        if (!IsActiveInScene)
            components.ForEach(static component => component.StopRoutines());
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    internal void Relink(SceneObject? parent, Scene home)
    {
        RequireUsable(parent);
        Siblings.Remove(this);
        Link(parent, home);
        Transform.Invalidate();
        foreach (var component in components)
            component.OnPlaced();
    }

    private void Link(SceneObject? parent, Scene home)
    {
        RequireUsable(parent);
        (Parent, Home) = (parent, home);
        Siblings.Add(this);
    }

    private static void RequireUsable(SceneObject? parent)
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{parent} has been destroyed and cannot take children.");
    }
}
