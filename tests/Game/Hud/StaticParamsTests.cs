/*
 * Tests the helpers that read a number out of an object's name and that set or blend the colours
 * of a panel and its children. The constructor builds a panel with two pictures and an inactive
 * label, and each test reads their alphas or colours after a call or a finished coroutine.
 */
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Tests.Game.Hud;

public class StaticParamsTests : EngineTest
{
    /// <summary>
    /// Keyed by object name. Setting a colour skips these objects, while fading uses the number as
    /// an upper limit for a picture.
    /// </summary>
    private static readonly Dictionary<string, float> Exclusions = new()
    {
        ["Shade"] = 0.5f,
        ["Text"] = 0.5f,
    };

    private readonly SceneObject panel = new("Panel");
    private readonly Picture back;
    private readonly Picture shade;
    private readonly Label text;

    public StaticParamsTests()
    {
        back = panel.Add<Picture>();
        shade = panel.AddChild("Shade").Add<Picture>();
        text = panel.AddChild("Text").Add<Label>();
        text.Object.Active = false;
    }

    [FreshTheory]
    [InlineData("StarHolder (12)", 12)]
    [InlineData("StarHolder", 0)]
    [InlineData("StarHolder (x)", 0)]
    [InlineData("7", 7)]
    public void ANameGivesTheNumberInItsBrackets(string name, int expected) =>
        Assert.Equal(expected, StaticParams.GetNumberFromName(name));

    [FreshFact]
    public void SettingSkipsTheExcludedAndNeedsAPicture()
    {
        StaticParams.SetColor(panel, 0.75f);
        StaticParams.SetColor(panel, 0.25f, Exclusions);
        // The object has a label but no picture, so its colour stays and a message is logged
        // instead.
        StaticParams.SetColor(text.Object, Color.Clear);

        Assert.Equal((0.25f, 0.75f, 0.75f), (back.Alpha, shade.Alpha, text.Alpha));
        Assert.Contains("No Colors To Lerp", Assert.Single(Logged).Message);
    }

    [FreshFact]
    public void FadingHoldsAnExcludedPictureBelowItsLimit()
    {
        StaticParams.SetColor(panel, 0);
        var fade = CoroutineHandler.Start(StaticParams.LerpColor(panel, 1, speed: 2, Exclusions));
        RunSeconds(0.4f);
        // Speed 2 for 0.4 seconds gives 0.8, and the fade is complete after 0.5. The label reaches
        // 1 although it is listed, because only pictures are held back.
        Assert.Equal(0.8f, back.Alpha, 0.04f);
        RunSeconds(0.2f);

        Assert.Equal((true, 1, 1), (fade.IsDone, back.Alpha, text.Alpha));
        Assert.InRange(shade.Alpha, 0.45f, 0.5f);
    }

    [FreshFact]
    public void AColourIsReachedAndTheRoutineEnds()
    {
        var target = new Color(0.9f, 0.2f, 0.1f);
        var blend = CoroutineHandler.Start(StaticParams.LerpColorUI(panel, target, speed: 5));
        RunUntil(() => blend.IsDone);

        Assert.All<Visual>([back, shade, text], visual => Assert.Equal(target.Packed, visual.Color.Packed));
    }
}
