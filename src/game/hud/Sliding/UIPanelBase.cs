using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Game.UI;

/// <summary>
/// A panel that slides between a shown and a hidden place. The state flips when a move starts, and a new move
/// always takes over from the one under way, whose end steps then never run.
/// </summary>
public abstract class UIPanelBase : Component
{
    public UiRect _panelObj = null!;
    public bool _autoShowOnStart;
    public Vector2 _shownPos;

    /// <summary>Where a hide aims from; see <see cref="GetScaledHiddenPos"/>.</summary>
    public Vector2 _hiddenPos;
    public bool _useShowCurve;
    public Curve? _showCurve;
    public Ease _easeShow = Ease.ElasticOut;
    public Ease _easeHide = Ease.Linear;
    public float _tweenShowDuration = 1;
    public float _tweenHideDuration = 0.5f;

    /// <summary>Hides exactly at the hidden place rather than beyond it.</summary>
    public bool _ignoreHiddenWithSafeArea;

    private Tween? _tweener;

    public event Action? OnStartShowPanel;
    public event Action? OnStartHidePanel;
    public event Action? OnPanelShownFully;
    public event Action? OnPanelHiddenFully;

    /// <summary>True from the start of a show until the start of a hide.</summary>
    public bool IsShown { get; set; }

    public UiRect PanelObj => _panelObj;
    public Vector2 ShownPos => _shownPos;
    public Vector2 HiddenPos => _hiddenPos;
    public bool UseShowCurve => _useShowCurve;
    public Curve? ShowCurve => _showCurve;

    public void Show() => ShowHide(true, null, null);

    /// <summary>Note the order: the callback for the end comes first.</summary>
    public void Show(Action? onCompleteMove, Action? onStartMove) =>
        ShowHide(true, onStartMove, onCompleteMove);

    public void Hide(Action? onStartMove, Action? onCompleteMove) =>
        ShowHide(false, onStartMove, onCompleteMove);

    /// <summary>Hides with no callbacks of the caller's; the panel's own events still come.</summary>
    public void HideWithoutEvents() => ShowHide(false, null, null);

    public virtual void ShowHide(bool _show, Action? onStartMove, Action? onCompleteMove)
    {
        _tweener?.Stop();
        if (_show)
        {
            IsShown = true;
            var ease = _useShowCurve && _showCurve is { } curve ? Ease.Along(curve) : _easeShow;
            _tweener = _panelObj
                .SlideTo(_shownPos, _tweenShowDuration, ease)
                .Then(() =>
                {
                    PanelShown();
                    OnPanelShownFully?.Invoke();
                    onCompleteMove?.Invoke();
                });
            PanelStartShowing();
            OnStartShowPanel?.Invoke();
            onStartMove?.Invoke();
            return;
        }

        IsShown = false;
        PanelStartHide();
        onStartMove?.Invoke();
        OnStartHidePanel?.Invoke();
        _tweener = _panelObj
            .SlideTo(GetScaledHiddenPos(), _tweenHideDuration, _easeHide)
            .Then(() =>
            {
                PanelHidden();
                onCompleteMove?.Invoke();
                OnPanelHiddenFully?.Invoke();
            });
    }

    /// <summary>
    /// Twice as far out as the hidden place along the way the panel leaves, so that a safe area's margin cannot
    /// leave an edge of it in view.
    /// </summary>
    public Vector2 GetScaledHiddenPos()
    {
        var (hidden, shown) = (_hiddenPos, _shownPos);
        if (_ignoreHiddenWithSafeArea)
            return hidden;
        if (shown.X != hidden.X)
            return new(2 * hidden.X, hidden.Y);
        if (shown.Y > hidden.Y)
            return new(hidden.X, 2 * hidden.Y);
        if (shown.Y < hidden.Y)
            return 2 * hidden;
        return hidden;
    }

    /// <summary>Hangs the panel from a point of its parent's top edge, keeping its size, and takes new places.</summary>
    public UIPanelBase SetCustomShownPos(Vector2 shown, Vector2 hidden, AnchorPos anchorPos)
    {
        var size = _panelObj.Size;
        (Vector2 Anchor, Vector2 Min)? hanging = anchorPos switch
        {
            AnchorPos.TopCenter => (new(0.5f, 1), new(-size.X / 2, -size.Y)),
            AnchorPos.TopRight => (new(1, 1), new(-size.X, -size.Y)),
            AnchorPos.TopLeft => (new(0, 1), new(0, -size.Y)),
            _ => null,
        };
        if (hanging is var (anchor, min))
        {
            _panelObj.AnchorMin = _panelObj.AnchorMax = anchor;
            _panelObj.ExtraSize = size;
            _panelObj.Offset = min + size * _panelObj.Pivot;
        }
        (_shownPos, _hiddenPos) = (shown, hidden);
        return this;
    }

    /// <summary>For authoring: puts the panel at once where a show or a hide would take it.</summary>
    public void EditorShowHideImmediate(bool show) =>
        _panelObj.Offset = show ? _shownPos : GetScaledHiddenPos();

    public void StoreShownPos() => _shownPos = _panelObj.Offset;

    public void StoreHiddenPos() => _hiddenPos = _panelObj.Offset;

    /// <summary>For authoring: takes the places and the curve of the other panels here and below, the last winning.</summary>
    public void EditorGrabParams()
    {
        foreach (var other in Object.AllBelow<UIPanelBase>())
        {
            if (other == this)
                continue;
            (_panelObj, _shownPos, _hiddenPos) = (other._panelObj, other._shownPos, other._hiddenPos);
            (_useShowCurve, _showCurve) = (other._useShowCurve, other._showCurve);
        }
    }

    protected override void OnCreated()
    {
        if (_autoShowOnStart)
            ShowHide(true, null, null);
    }

    protected override void OnDestroyed() => _tweener?.Stop();

    public virtual void PanelStartHide() { }

    public abstract void PanelStartShowing();

    public abstract void PanelShown();

    public abstract void PanelHidden();
}
