using Ferrovane.Engine.Animation;
using Ferrovane.Engine.UI;
using Tovra;

namespace RateMePlugin;

/// <summary>The dialogue's backdrop, which fades in and speaks the dialogue's line.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100f / 255;

    public int order;

    public Picture? background { get; private set; }

    public void OnVisibilityChanged(bool visible) => Transform.LocalScale = new(visible ? 1 : 0);

    protected override void OnCreated() => background = Object.Find<Picture>();

    protected override void OnEnabled()
    {
        if (background is { } image)
            Run(new DoSmoothInstruction(0, target_alpha, 1, alpha => image.Alpha = alpha).SetUnscaleTime());
        OrderedViewsManager.AddView(this, order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisabled()
    {
        RateMeModule.PlaySound(false);
        OrderedViewsManager.RemoveView(this);
    }
}

/// <summary>One star. A press lights it and every star to its left.</summary>
public class StarScript : Component, IPressListener
{
    public bool positive;

    public Picture? starImage { get; private set; }

    /// <summary>With the star's flag and its place across the screen.</summary>
    public static event Action<bool, float>? OnStarClicked;

    private float X => Object.Get<UiRect>().ScreenCentre.X;

    public void OnPressed(PointerEventData pointer) => OnStarClicked?.Invoke(positive, X);

    /// <summary>Lit is fully opaque; dim keeps the colour at the backdrop's alpha.</summary>
    public virtual void SetActive(bool active)
    {
        if (starImage is { } image)
            image.Alpha = active ? 1 : PanelScript.target_alpha;
    }

    protected override void OnCreated() => starImage = Object.Find<Picture>();

    protected override void OnEnabled()
    {
        SetActive(false);
        OnStarClicked += Light;
    }

    protected override void OnDisabled() => OnStarClicked -= Light;

    private void Light(bool isPositive, float x) => SetActive(x >= X);
}

/// <summary>Sends the rating. Unless it ignores the stars, it waits for one to be chosen.</summary>
public sealed class RateButtonScript : Component
{
    public bool ignoreStars;
    public Animator? animator;

    public Button? btn { get; private set; }

    public static event Action? OnRateClicked;

    protected override void OnCreated()
    {
        btn = Object.Find<Button>();
        btn?.Clicked += Click;
    }

    protected override void OnEnabled()
    {
        if (ignoreStars)
            return;
        btn?.IsInteractive = false;
        animator?.Enabled = false;
        StarScript.OnStarClicked += Wake;
    }

    protected override void OnDisabled() => StarScript.OnStarClicked -= Wake;

    private void Wake(bool positive, float x)
    {
        btn?.IsInteractive = true;
        animator?.Enabled = true;
    }

    private void Click()
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn is { IsInteractive: true })
            OnRateClicked?.Invoke();
    }
}

/// <summary>Closes the dialogue; opened on its own, it leads to the first scene.</summary>
public sealed class CloseButton : Component, IClickListener
{
    public static event Action? OnClose;

    public void OnClicked(PointerEventData pointer)
    {
        if (OnClose is { } close)
            close();
        else
            Tovra.SceneManagement.SceneLoaderBase.SwitchToScene(TovraSettings.settings.first_scene_name);
    }
}

public sealed class TextScript : Component
{
    public string localizationKey = RateMeModule.audioFileTovraName;

    protected override void OnEnabled()
    {
        if (Object.Find<Label>() is { } label)
            label.Text = RateMeModule.GetLocalisedText(localizationKey);
    }
}
