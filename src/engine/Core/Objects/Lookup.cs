namespace Ferrovane.Engine;

/// <summary>Finding components and objects. <c>T</c> is a component class or an interface; results are in hierarchy order.</summary>
public static class Lookup
{
    extension(SceneObject self)
    {
        /// <summary>The first such component of this object, or null.</summary>
        public T? Find<T>()
            where T : class => First<T>(self, static component => !component.IsDestroyed);

        /// <summary>The first one whose own switch is on, whether or not the object is active.</summary>
        internal T? FindEnabled<T>()
            where T : class => First<T>(self, static component => component.Enabled);

        internal T? FindRunning<T>()
            where T : class => First<T>(self, static component => component.IsRunning);

        /// <summary>Like Find, for a component that must be there.</summary>
        public T Get<T>()
            where T : class =>
            self.Find<T>() ?? throw new InvalidOperationException($"{self} has no {typeof(T).Name}.");

        public T GetOrAdd<T>()
            where T : Component, new() => self.Find<T>() ?? self.Add<T>();

        /// <summary>On this object, else on the nearest ancestor that has one.</summary>
        public T? FindAbove<T>()
            where T : class => self.Find<T>() ?? self.Parent?.FindAbove<T>();

        /// <summary>On this object, else on the first descendant that has one.</summary>
        public T? FindBelow<T>(bool includeInactive = false)
            where T : class => self.AllBelow<T>(includeInactive).FirstOrDefault();

        /// <summary>On this object and its descendants.</summary>
        public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
            where T : class =>
            self.SelfAndDescendants(includeInactive)
                .SelectMany(each => each.Components.Where(Existence.Exists))
                .OfType<T>();

        /// <summary>The direct child of that name, active or not.</summary>
        public SceneObject? FindChild(string name) =>
            self.Children.FirstOrDefault(child => child.Name == name);

        /// <summary>This object, whatever its state, then its descendants depth first.</summary>
        public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
        {
            List<SceneObject> found = [];
            Collect(self, includeInactive, found);
            return found;
        }

        /// <summary>It is that object or lies under it.</summary>
        public bool IsWithin(SceneObject ancestor) =>
            self == ancestor || self.Parent?.IsWithin(ancestor) == true;
    }

    private static T? First<T>(SceneObject sceneObject, Predicate<Component> counts)
        where T : class
    {
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && counts(components[i]))
                return match;
        }
        return null;
    }

    private static void Collect(SceneObject sceneObject, bool includeInactive, List<SceneObject> found)
    {
        found.Add(sceneObject);
        foreach (var child in sceneObject.Children)
        {
            if (includeInactive || child.Active)
                Collect(child, includeInactive, found);
        }
    }
}
