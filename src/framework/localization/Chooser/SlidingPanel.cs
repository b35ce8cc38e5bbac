using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Tovra.Localization;

/// <summary>
/// The drop-out list of languages: it slides out by its own size and back, turns an arrow, and scrolls the
/// current language into view. Its authored place is the hidden one.
/// </summary>
public class SlidingPanel : Component
{
    public bool default_hidden = true;
    public bool sliderShown;
    public bool isMoving;
    public UiRect? Slider;

    /// <summary>The arrow, which turns half round while the panel is out.</summary>
    public UiRect? Rotator;
    public ScrollView? scroller;

    /// <summary>Set y = 1 to slide up or y = -1 to slide down.</summary>
    public Vector2 slide_direction;
    public float sliderDeuration = 0.5f;
    public List<LangToggle> children = [];

    public virtual void Init()
    {
        children = [];
        if (scroller.Exists())
        {
            foreach (var part in scroller.Content.Object.SelfAndDescendants())
            {
                if (part.Find<LangToggle>() is { } toggle)
                    children.Add(toggle);
            }
        }
        else
            TovraDebug.Localization.Warning($"{this} has no scroll view among its children.");
        Rotator.OrNull()?.Transform.LocalRotation = Quaternion.Identity;
        isMoving = false;
        sliderShown = !default_hidden;
        if (default_hidden && Slider.Exists())
            Slider.Offset = GetSlidingTarget(false, Slider).XY();
    }

    /// <summary>Out or back in, from wherever it is.</summary>
    public void ShowMenu()
    {
        if (isMoving)
            StopRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && children.Count > 0)
        {
            int active = children.FindIndex(toggle => toggle.lang == Languages.GetLanguage());
            if (active >= 0)
                NextFrameCall.Add(() => ScrollToActive(GetScrollPos(active)));
        }
        if (Rotator.Exists())
        {
            var arrow = Rotator;
            Run(
                new DoSmoothInstruction(
                    arrow.Transform.LocalAngles.Z,
                    sliderShown ? 180 : 0,
                    sliderDeuration,
                    angle => arrow.Transform.LocalAngles = new(0, 0, angle)
                ).OnComplete(OnStopMove)
            );
        }
        if (Slider.Exists())
        {
            var slider = Slider;
            Run(
                new DoSmoothInstruction(
                    new Vector3(slider.Offset, 0),
                    GetSlidingTarget(sliderShown, slider),
                    sliderDeuration,
                    place => slider.Offset = place.XY()
                ).OnComplete(OnStopMove)
            );
        }
        isMoving = true;
    }

    /// <summary>Shown: moved by its own size along the direction; hidden: where it was put.</summary>
    public Vector3 GetSlidingTarget(bool show, UiRect t) =>
        show ? new(t.Size.X * slide_direction.X, t.Size.Y * slide_direction.Y, 0) : Vector3.Zero;

    public float GetScrollPos(int active_item) =>
        children.Count < 2 ? 1 : (float)active_item / (children.Count - 1);

    public void ScrollToActive(float pos)
    {
        if (scroller.IsMissing())
            return;
        scroller.Position = scroller.ScrollsVertically
            ? scroller.Position with
            {
                Y = 1 - pos,
            }
            : scroller.Position with
            {
                X = pos,
            };
    }

    public void OnStopMove() => isMoving = false;

    protected override void OnCreated()
    {
        Slider = Object.Get<UiRect>();
        if (scroller.IsMissing())
            scroller = FindScroller();
    }

    protected override void OnFirstFrame() => Init();

    private ScrollView? FindScroller()
    {
        foreach (var part in Object.SelfAndDescendants())
        {
            if (part != Object && part.Find<ScrollView>() is { } found)
                return found;
        }
        return null;
    }
}
