using Ferrovane.Engine.UI;

/// <summary>One bar of the three-bar timer; it shrinks with its share of the time and fades once that is spent.</summary>
public sealed class PanelTimerItem : Component
{
    private const string BarName = "ProgressBar";
    private const float RestingBarAlpha = 0.007f;
    private const float FadeSpeed = 1;

    // The bar itself is only a frame; what shows of it lies under it, and is faded with the rest.
    private static readonly Dictionary<string, float> BarCap = new() { [BarName] = 0.01f };

    public enum PanelType
    {
        one = 0,
        two = 1,
        three = 2,
    }

    public PanelType currentPanelType;
    public Picture? ProgressBar;
    public bool isDisabled;
    public Vector2 defSizeDelta;

    public void SetScale(float scale)
    {
        if (ProgressBar.Exists())
            ProgressBar.Rect.ExtraSize = defSizeDelta with { X = defSizeDelta.X * scale };
    }

    public void DisableMe()
    {
        if (isDisabled)
            return;
        Run(StaticParams.LerpColor(Object, 0, FadeSpeed, BarCap));
        isDisabled = true;
    }

    public void NullMe()
    {
        StopRoutines();
        if (ProgressBar.Exists())
        {
            ProgressBar.Rect.ExtraSize = defSizeDelta;
            ProgressBar.Transform.LocalScale = Vector3.One;
            ProgressBar.Alpha = RestingBarAlpha;
        }
        StaticParams.SetColor(Object, 1, BarCap);
        isDisabled = false;
    }

    protected override void OnCreated()
    {
        ProgressBar = Object.FindChild(BarName)?.Find<Picture>();
        if (ProgressBar.Exists())
            defSizeDelta = ProgressBar.Rect.ExtraSize;
    }
}
