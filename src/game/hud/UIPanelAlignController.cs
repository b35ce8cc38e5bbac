/// <summary>Shows and hides the sliding panels under its object by their objects' names.</summary>
public sealed class UIPanelAlignController : Component
{
    /// <summary>The one that was created last.</summary>
    public static UIPanelAlignController? instance;

    public List<UIPanelAlign> list_PanelsOnScene { get; } = [];

    public void ShowPanel(string panelName) => Named(panelName).ForEach(panel => panel.ShowPanel());

    public void HidePanel(string panelName) => Named(panelName).ForEach(panel => panel.HidePanel());

    public void HideAllPanels() => list_PanelsOnScene.ForEach(panel => panel.HidePanel());

    protected override void OnCreated()
    {
        instance = this;
        list_PanelsOnScene.AddRange(Object.AllBelow<UIPanelAlign>(includeInactive: true));
    }

    private List<UIPanelAlign> Named(string panelName) =>
        list_PanelsOnScene.FindAll(panel => panel.Object.Name == panelName);
}
