/// <summary>Shows and hides without animation.</summary>
public sealed class PausePanel : PrimitivePanel
{
    public override void SwitchHidePanel(bool value) => SetPanelActive(value);
}
