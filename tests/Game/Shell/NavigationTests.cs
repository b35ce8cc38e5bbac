/*
 * Checks the two ways out of a scene, a tapped button and the back key, by using them in a started
 * game and waiting for the name of the active scene. Each theory runs once with an empty scene
 * name, where the enum member decides, and once with a name that differs from the member, where
 * the name wins. Start must run first, since it registers the scenes that the tests leave and
 * arrive in.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Desktop;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.SceneManagement;

namespace Ferrovane.Tests.Game.Shell;

public class NavigationTests : GameTest
{
    [FreshTheory]
    [InlineData("", "ShopTrains")]
    [InlineData("LinearLevelsMap", "LinearLevelsMap")]
    public void ASceneButtonPrefersTheNamedSceneCanLeaveTheGameModeAndIsOneToAnObject(
        string safeTarget,
        string arrival
    )
    {
        Start();
        // Set to something other than zero, so that the zero asserted at the end shows a reset.
        AnalyticsManager.game_mode = 2;
        var button = Screen().AddChild("Go").Sized(200, 100);
        button.Object.Add(new Picture());
        button.Object.Add(
            new GoToSceneButton
            {
                safeTarget = safeTarget,
                target = Scenes.ShopTrains,
                resetGameMode = true,
            }
        );
        // A second would ask for a change of scene while the first one runs.
        button.Object.Add(new GoToSceneButton { safeTarget = "Start" });
        TapOn("Go");
        RunUntil(() => Stage.Active.Name == arrival);
        Assert.Equal(0, AnalyticsManager.game_mode);
    }

    [FreshTheory]
    [InlineData("", "ShopTrains")]
    [InlineData("LinearLevelsMap", "LinearLevelsMap")]
    public void TheBackKeyLeavesForTheNamedSceneElseTheMemberOnlyWhileEnabledAndOnceToAnObject(
        string sceneName,
        string arrival
    )
    {
        Start();
        var back = new SceneObject("Back").Add(
            new SwitchBackToScene { sceneName = sceneName, target_scene = Scenes.ShopTrains }
        );
        // Were this second component kept, the same key press would also ask for "Start".
        back.Object.Add(new SwitchBackToScene { sceneName = "Start" });
        back.Enabled = false;
        PressKey(KeyCode.Escape);
        // A key press that was wrongly accepted gets a second to show itself as a change of scene.
        RunSeconds(1);
        Assert.Equal("Start", Stage.Active.Name);

        back.Enabled = true;
        PressKey(KeyCode.Escape);
        RunUntil(() => Stage.Active.Name == arrival);
    }

    private void Start()
    {
        PrepareGame();
        SceneCatalogue.Add("Start", () => { });
        AddStandIns("ShopTrains", "LinearLevelsMap");
        GameSetup.Start("Start");
        RunFrames();
    }

    private static UiRect Screen()
    {
        var canvas = new SceneObject("Canvas").Add<UiCanvas>();
        canvas.Object.Add<PointerRouter>();
        return canvas.Rect;
    }
}
