/*
 * Builds the small HUD that the rule tests run on, with no level behind it. Build makes a canvas,
 * puts the manager on it and fills in its captions, counter, timer and panels through the private
 * helpers below. Components get their references in the initializer, before they are added to an
 * object, so they are already wired when they come to life.
 */
using Ferrovane.Engine.UI;

namespace Ferrovane.Tests.Game.Hud;

/// <summary>A plain HUD with every reference of its rules wired; panels start hidden and star marks inactive.</summary>
public static class TestHud
{
    public static GameUIManager Build()
    {
        var canvas = new SceneObject("Hud").Add<UiCanvas>().Rect;
        var hud = canvas.Object.Add<GameUIManager>();
        hud.levelNumberText = Label(canvas, "Caption", "");
        // These three labels only supply words; the manager combines one of them with the level
        // number in the caption label, which starts empty.
        hud.study_text = Label(canvas, "Study", "Tutorial");
        hud.standart_text = Label(canvas, "Standard", "Level");
        hud.premium_level_text = Label(canvas, "Premium", "Bonus");

        var counter = canvas.AddChild("Counter");
        hud.carsCounter = counter.Object.Add(
            new CarsCounter
            {
                sliderCar = counter.AddChild("Bar").Object.Add<Slider>(),
                countCarsText = Label(counter, "Count", ""),
                _carImageTransform = counter.AddChild("Icon").Object.Transform,
            }
        );

        var timer = canvas.AddChild("Timer");
        hud.gameTimer = timer.Object.Add(
            new GameTimer
            {
                slider = timer.AddChild("Bar").Object.Add<Slider>(),
                activeStar_1 = Picture(timer, "Star1"),
                activeStar_2 = Picture(timer, "Star2"),
                activeStar_3 = Picture(timer, "Star3"),
            }
        );

        hud.win_Panel = Panel<WinPanel>(canvas, "Win", out var win);
        // The marks start inactive, since the win panel switches them on one by one.
        hud.win_Panel.stars = [.. Enumerable.Range(1, 3).Select(i => Inactive(win, $"Mark{i}"))];
        hud.lose_Panel = Panel<LosePanel>(canvas, "Lose", out var lose);
        (hud.lose_Panel._rewardButton, hud.lose_Panel._restartButton, hud.lose_Panel._noAdsView) = (
            lose.AddChild("Reward").Object,
            lose.AddChild("Restart").Object,
            Inactive(lose, "NoAds")
        );
        hud.pause_Panel = Panel<PausePanel>(canvas, "Pause", out _);
        hud.recordPanel = Panel<RecordPanel>(canvas, "Record", out var record);
        // The text doubles as the caption that the record panel puts in front of a score.
        hud.recordPanel.scoreText = Label(record, "Score", "Record: ");
        return hud;
    }

    /// <summary>
    /// Looks at the inner panel object, because the holder that carries the component stays active
    /// while the panel is hidden.
    /// </summary>
    public static bool IsShown(this PrimitivePanel panel) => panel.Panel!.Active;

    /// <summary>
    /// Makes two levels: an active holder with the component, and inside it the object that is
    /// switched on and off. The card inside that is the part that scales, and it is handed back so
    /// that callers can add their own controls to it.
    /// </summary>
    private static T Panel<T>(UiRect canvas, string name, out UiRect content)
        where T : PrimitivePanel, new()
    {
        var holder = canvas.AddChild(name + "Panel");
        var panel = holder.AddChild("Panel");
        panel.Object.Active = false;
        content = panel.AddChild("Card");
        return holder.Object.Add(
            new T
            {
                panel = panel.Object,
                panelImage = panel.Object.Add<Picture>(),
                childObjects = [content.Object.Transform],
            }
        );
    }

    private static SceneObject Inactive(UiRect parent, string name)
    {
        var child = parent.AddChild(name).Object;
        child.Active = false;
        return child;
    }

    private static Label Label(UiRect parent, string name, string text)
    {
        var label = parent.AddChild(name).Object.Add<Label>();
        label.Text = text;
        return label;
    }

    private static Picture Picture(UiRect parent, string name) => parent.AddChild(name).Object.Add<Picture>();
}
