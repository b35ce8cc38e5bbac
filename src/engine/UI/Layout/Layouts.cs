namespace Ferrovane.Engine.UI;

/// <summary>
/// Applies the layouts in every frame, just before drawing. All widths are set, from the outside in, before any
/// height is asked for, since wrapped text is as tall as its width makes it.
/// </summary>
public static class Layouts
{
    private static readonly List<LayoutRule> Running = [];
    private static bool hasNewcomers;

    /// <summary>Applies the layouts on and under an object at once, for code that reads what it has just changed.</summary>
    public static void Settle(SceneObject root)
    {
        Settle(root, axis: 0);
        Settle(root, axis: 1);
    }

    internal static void Enlist(LayoutRule rule)
    {
        Running.Add(rule);
        hasNewcomers = true;
    }

    internal static void Dismiss(LayoutRule rule) => Running.Remove(rule);

    /// <summary>Lets first-frame hooks find things in their places.</summary>
    internal static void SettleNewcomers()
    {
        if (hasNewcomers)
            SettleAll();
    }

    internal static void SettleAll()
    {
        hasNewcomers = false;
        for (int i = 0; i < Running.Count; i++)
        {
            if (IsOutermost(Running[i]))
                Guarded.Raise(Settle, Running[i].Object);
        }
    }

    private static bool IsOutermost(LayoutRule rule)
    {
        for (var above = rule.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.FindEnabled<LayoutRule>() is not null)
                return false;
        }
        return rule.Object.FindEnabled<LayoutRule>() == rule;
    }

    // Enabled is enough, so that settling works in any hook.
    private static void Settle(SceneObject sceneObject, int axis)
    {
        if (sceneObject.FindEnabled<LayoutRule>() is not null)
        {
            sceneObject.FindEnabled<FitToContent>()?.Apply(axis);
            sceneObject.FindEnabled<Layout>()?.Apply(axis);
        }
        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            if (sceneObject.Children[i].Active)
                Settle(sceneObject.Children[i], axis);
        }
    }
}
