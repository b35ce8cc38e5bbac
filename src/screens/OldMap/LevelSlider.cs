using System.Globalization;
using Ferrovane.Engine.UI;

/// <summary>
/// How far through the levels the player is, on a bar with a mark at each level: a big one every tenth, a middle
/// one every fifth. The marks are a 31st of the slider's width apart, however many there are.
/// </summary>
public class LevelSlider : Component
{
    private const int Steps = 31;

    public static LevelSlider? Instance;

    public Slider levelSlider = null!;
    public UiRect background = null!;
    public float widthSlider;
    public Template smallPoint = null!;
    public Template middlePoint = null!;
    public Template bigPoint = null!;

    public int MaxSliderValue
    {
        get => (int)levelSlider.Max;
        set => levelSlider.Max = value;
    }

    public void SetCurrenLevel(int value) => levelSlider.Value = value;

    public void InitPointsInLine()
    {
        widthSlider = levelSlider.Rect.Size.X / Steps;
        for (int b = 1; b <= levelSlider.Max; b++)
        {
            var template =
                b % 10 == 0 ? bigPoint
                : b % 5 == 0 ? middlePoint
                : smallPoint;
            var point = template.Spawn(background.Object);
            point.Get<UiRect>().Offset = new((b - 1) * widthSlider, 0);
            if (point.Find<LevelPoint>() is { } mark)
                mark.NumberValue = b.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => InitPointsInLine();
}
