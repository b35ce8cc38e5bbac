using Tovra.ADS.Core;

namespace Tovra;

/// <summary>
/// Keeps overlays from piling up: only the views of the highest order are visible, and none is while a full-screen
/// ad shows.
/// </summary>
public static partial class OrderedViewsManager
{
    /// <summary>Highest order first; among equals, the newest first.</summary>
    private static readonly List<ViewNode> nodes = [];

    static OrderedViewsManager()
    {
        global_visible = !AdsInterop.isFullscreenAdVisible;
        AdsInterop.OnFullscreenAdVisibilityChanged += adVisible => SetVisibility(!adVisible);
    }

    public static bool global_visible { get; private set; }
    public static ViewNode? topNode => nodes.FirstOrDefault();
    public static ViewNode? lowestNode => nodes.LastOrDefault();
    public static ViewNode? last => topNode;
    public static ViewNode? first => lowestNode;

    public static bool IsVisibilityAny() => global_visible && nodes.Count > 0;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Registers the view or moves it. Order 0 stands for one above the top.</summary>
    public static void AddView(IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        Refresh();
        if (nodes.Find(node => node.Equals(view)) is { } known)
        {
            if (known.order == (order == 0 ? nodes[0].order : order))
                return;
            RemoveView(view);
        }
        Insert(new ViewNode(view, order == 0 ? GetNextOrder() : order));
    }

    /// <summary>The view itself is told nothing.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }
        nodes.RemoveAll(node => node.Equals(view));
        Refresh();
    }

    public static void SetVisibility(bool visible)
    {
        global_visible = visible;
        Refresh();
    }

    private static void Insert(ViewNode added)
    {
        nodes.Insert(nodes.FindLastIndex(node => node.order > added.order) + 1, added);
        var top = nodes[0];
        if (added != top)
            Log.Info(
                "Ordered Views: You added new View with low order and call hide.\n"
                    + $"Your order: {added.order} < top order: {top.order} of {top.value?.GetType().FullName}"
            );

        // Its node reads hidden already, but the view does not know that yet.
        if (!ShouldBeVisible(added))
            Tell(added, visible: false);
        Refresh();
    }

    private static void Refresh()
    {
        // A view may add or remove views while it is being told, so the search starts afresh each time.
        while (nodes.Find(IsOutOfDate) is { } node)
            Tell(node, !node.visible);
    }

    private static bool ShouldBeVisible(ViewNode node) => global_visible && node.order == nodes[0].order;

    private static bool IsOutOfDate(ViewNode node) =>
        node.value is null || node.visible != ShouldBeVisible(node);

    private static void Tell(ViewNode node, bool visible)
    {
        if (!node.TryVisibilityChange(visible))
            nodes.Remove(node);
    }
}
