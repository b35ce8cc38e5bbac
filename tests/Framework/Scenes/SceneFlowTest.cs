using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Framework.Scenes;

/// <summary>A run in the scene "Menu", with a few more empty scenes, a bare fade template and none of the game's offers.</summary>
public abstract class SceneFlowTest : EngineTest
{
    protected static readonly Color FadeColour = Color.Hex(0x204060);

    protected SceneFlowTest()
    {
        foreach (string name in new[] { "InitScene", "Menu", "Level", "Shop", "Dialogue" })
            SceneCatalogue.Add(name, () => { });
        Resources.Add(ServiceFade.ResourcePath, () => new Template("FadeScreen", BuildFade));
        Settings.first_scene_name = "Menu";
        Stage.LoadNow("Menu");
        SceneLoaderBase.InitializeSceneOffers([]);
        SceneLoaderBase.OnLoadProgressChange += Progress.Add;
    }

    protected static TovraSettingsData Settings => TovraSettings.settings;
    protected static SceneObject Fade => ServiceFade.Instance!.Object;
    protected static Picture Wipe => Fade.Children[0].Get<Picture>();

    /// <summary>How much of the scene is hidden, 0..1, by whichever of the two covers draws.</summary>
    protected static float Cover =>
        ServiceFade.Instance?.Object.Active != true ? 0
        : Fade.Get<UiGroup>() is { Enabled: true } group ? group.Alpha
        : Wipe.Object.Active ? Wipe.FillAmount
        : 0;

    protected List<float> Progress { get; } = [];

    /// <summary>What the test's offers, loadables and callbacks have noted, in order.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>A warning that the test did not expect fails it too.</summary>
    public override void Dispose()
    {
        base.Dispose();
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warn);
    }

    protected static void GoTo(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        ArriveIn(scene);
    }

    /// <summary>Runs until the transition is over and the screen is clear, and checks where it led.</summary>
    protected static void ArriveIn(string scene)
    {
        RunUntil(() => !SceneLoaderBase.IsLoadingLevel() && ServiceFade.Instance?.Object.Active != true);
        Assert.Equal(scene, Stage.Active.Name);
    }

    protected static void Fail() => throw new InvalidOperationException("broken");

    protected static T Fail<T>() => throw new InvalidOperationException("broken");

    protected Action Note(string text) => () => Events.Add(text);

    private static void BuildFade(SceneObject root)
    {
        var rect = root.Add<UiRect>().Fill();
        root.Add(new UiGroup { Alpha = 0 });
        root.Add(new Picture { Color = FadeColour });
        root.Add<ServiceFade>();

        rect.AddChild("Wipe").Object.Add(new Picture { Fill = Fill.FromLeft });
        var views = rect.AddChild("Views");
        views.AddChild("Bar").Object.Add<LoadingProgressRect>();
        views.AddChild("Ring").Object.Add<Picture>().Object.Add<LoadingIndicator>();
        views.AddChild("Percent").Object.Add(new Label { Text = "?" }).Object.Add<LoadingPercent>();
        foreach (var child in root.Children)
            child.Active = false;
    }
}
