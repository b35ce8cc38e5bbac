using Ferrovane.Engine.UI;

namespace Tovra;

/// <summary>Pops a panel in and out, in real time, over a blocker that closes it when tapped. It starts hidden.</summary>
public class DialoguePanel : Component, IOrderedView
{
    public UiRect pannel = null!;
    public SceneObject blocker = null!;
    public float anim_duration = 0.2f;

    /// <summary>It is an ordered view while it is shown.</summary>
    public bool contains_external_links;

    /// <summary>Under a higher view it closes; otherwise it only waits, switched off, until that view has gone.</summary>
    public bool disable_on_overlap_view = true;
    public int order_of_view;

    private PointerClickHandler blocker_handler = null!;
    private float timeAllowBlocker;
    private Routine? showRoutine;

    /// <summary>Raised whenever the panel and its blocker are switched on or off.</summary>
    public event Action<bool>? OnVisibleChanged;

    /// <summary>The state that was asked for last.</summary>
    public bool isVisible { get; private set; }

    public virtual void ShowPannel(bool param, bool use_tween = true)
    {
        isVisible = param;
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        showRoutine.Kill();

        if (!use_tween)
            NoTweenAction(param);
        else if (!param)
            TweenAnimation(false, DeactivateView);
        else
        {
            ActivateView();
            // Opening under a higher view has closed it again.
            if (isVisible)
                TweenAnimation(true, null);
        }
    }

    public void TogglePannel() => ShowPannel(!isVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public void ActivateView()
    {
        // Registering comes last, since the ordered views may hide it at once.
        ActivatePanelObjects(true);
        CreateLink();
    }

    public void DeactivateView()
    {
        DestroyLink();
        ActivatePanelObjects(false);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false);
    }

    protected override void OnCreated() => blocker_handler = blocker.GetOrAdd<PointerClickHandler>();

    protected override void OnFirstFrame() => ShowPannel(false, use_tween: false);

    protected override void OnEnabled() => blocker_handler.click += BlockerClick;

    protected override void OnDisabled()
    {
        blocker_handler.click -= BlockerClick;
        DestroyLink();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        var scaling = new DoSmoothInstruction(
            pannel.Transform.LocalScale,
            ScaleFor(show),
            anim_duration,
            SetScale
        );
        showRoutine = Run(scaling.SetUnscaleTime().OnComplete(complete));
    }

    protected virtual void NoTweenAction(bool show)
    {
        SetScale(ScaleFor(show));
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.Object.Active = blocker.Active = param;
        OnVisibleChanged?.Invoke(param);
    }

    private static Vector3 ScaleFor(bool show) => show ? Vector3.One : Vector3.Zero;

    private void SetScale(Vector3 scale) => pannel.Transform.LocalScale = scale;

    private void BlockerClick(PointerEventData pointer)
    {
        if (timeAllowBlocker < Clock.RealTime)
            OnBlockerClick();
    }

    private void CreateLink()
    {
        if (contains_external_links)
            OrderedViewsManager.AddView(this, order_of_view);
    }

    private void DestroyLink()
    {
        if (contains_external_links)
            OrderedViewsManager.RemoveView(this);
    }
}
