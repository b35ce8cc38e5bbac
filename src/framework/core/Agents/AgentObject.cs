using System.Diagnostics.CodeAnalysis;

namespace Tovra;

/// <summary>A component of which one lives at a time, made on demand in the service container.</summary>
public abstract class AgentObject<T> : Component
    where T : AgentObject<T>, new()
{
    protected static T? agent;

    /// <summary>The registered agent; asking never creates one.</summary>
    public static T? Instance => agent;

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? instance) =>
        instance is not null;

    [MemberNotNull(nameof(agent))]
    public static void CheckAgent() => agent ??= ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from the template at that resource path; false when there is none.</summary>
    public static bool CheckAgent(string path) =>
        CheckTemplate(path, template => ServiceContainer.Instantiate(template));

    /// <summary>The same in the service canvas, below its siblings when <paramref name="putFirst"/> is set.</summary>
    public static bool CheckUIAgent(string path, bool putFirst) =>
        CheckTemplate(path, template => ServiceContainer.InstantiateUI(template, putFirst));

    public static void Destroy(SceneElement target, float delay = 0)
    {
        if (ServiceContainer.IsContainer(target))
            Log.Error("It is impossible to destroy a service container!");
        else
            target.Destroy(delay);
    }

    protected override void OnCreated()
    {
        if (agent is null)
            agent = (T)this;
        else
            DestroyNow();
    }

    protected override void OnDestroyed()
    {
        if (agent == this)
            agent = null;
    }

    private static bool CheckTemplate(string path, Action<Template> instantiate)
    {
        if (agent is not null)
            return true;
        if (Resources.Find<Template>(path) is not { } template)
        {
            Log.Warn($"{typeof(T).FullName}: Prefab not found to path {path}");
            return false;
        }
        instantiate(template);
        return true;
    }
}
