namespace Game.UI;

/// <summary>A sliding panel that does nothing of its own at either end of a move.</summary>
public sealed class DefaultMovePanel : UIPanelBase
{
    public override void ShowHide(bool _show, Action? onStartMove, Action? onCompleteMove) =>
        base.ShowHide(_show, onStartMove, onCompleteMove);

    public override void PanelStartHide() { }

    public override void PanelStartShowing() { }

    public override void PanelShown() { }

    public override void PanelHidden() { }
}
