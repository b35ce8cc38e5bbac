/*
 * Checks that UIPanelAlignController picks panels by name and type and moves them in game time.
 * The four panels start at height 0, and ExpectHeights lets two seconds pass before it compares
 * the offsets in creation order.
 */
using Ferrovane.Engine.UI;
using static UIPanelAlign;

namespace Ferrovane.Tests.Game.Hud;

public class UIPanelAlignTests : EngineTest
{
    [FreshFact]
    public void EveryTopPanelOfTheNameSlidesInGameTime()
    {
        var root = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        UiRect Panel(string name, PanelType type)
        {
            var rect = root.AddChild(name).Pin(Anchor.Top, new(100), new(7, 0));
            rect.Object.Add(
                new UIPanelAlign
                {
                    currentPanelType = type,
                    currentPanelState = PanelState.hiddenNow,
                    deltaStepHide = 100,
                    deltaStepShow = -20,
                    speed = 10,
                }
            );
            return rect;
        }
        UiRect[] panels =
        [
            Panel("A", PanelType.top),
            Panel("A", PanelType.top),
            Panel("A", PanelType.left),
            Panel("B", PanelType.top),
        ];
        void ExpectHeights(params float[] heights)
        {
            RunSeconds(2);
            Assert.All(panels, (panel, i) => Near.Equal(new Vector2(7, heights[i]), panel.Offset));
        }
        // This panel is inactive while the controller is added, so its later moves show that such
        // a panel is found too.
        panels[1].Object.Active = false;
        var controller = root.Object.Add<UIPanelAlignController>();
        panels[1].Object.Active = true;

        TimeScaleController.SetTimeScale(GameTimeType.Paused);
        // Asked for under pause, the slide waits: the heights stay 0 and reach -20 only once game
        // time runs.
        controller.ShowPanel("A");
        ExpectHeights(0, 0, 0, 0);
        TimeScaleController.SetTimeScale(GameTimeType.Game);
        ExpectHeights(-20, -20, 0, 0);
        // Hiding takes no name, so B goes to 100 as well, while the left panel stays at 0.
        controller.HideAllPanels();
        ExpectHeights(100, 100, 0, 100);
    }
}
