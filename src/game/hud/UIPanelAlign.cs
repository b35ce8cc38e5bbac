using Ferrovane.Engine.UI;

/// <summary>Slides a top panel between its hidden and its shown height, in game time. Side panels stay put.</summary>
public sealed class UIPanelAlign : UiComponent
{
    public PanelType currentPanelType;
    public PanelState currentPanelState;

    /// <summary>The rectangle's vertical offset when hidden.</summary>
    public float deltaStepHide = 0.1f;

    /// <summary>The rectangle's vertical offset when shown.</summary>
    public float deltaStepShow = 0.1f;
    public float speed = 1;

    public enum PanelType
    {
        left,
        right,
        top,
    }

    /// <summary>It moves in the first two states and rests in the others.</summary>
    public enum PanelState
    {
        hide,
        show,
        shownNow,
        hiddenNow,
    }

    public float currentDeltaStep =>
        currentPanelState is PanelState.show or PanelState.shownNow ? deltaStepShow : deltaStepHide;

    public void ShowPanel() => currentPanelState = PanelState.show;

    public void HidePanel() => currentPanelState = PanelState.hide;

    protected override void OnLateFrame()
    {
        if (currentPanelType == PanelType.top && currentPanelState is PanelState.show or PanelState.hide)
            Rect.Offset = Rect.Offset with
            {
                Y = Scalar.Blend(Rect.Offset.Y, currentDeltaStep, Clock.Delta * speed),
            };
    }
}
