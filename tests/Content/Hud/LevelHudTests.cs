/*
 * Builds the level's HUD with LevelHud.Build in a scene that otherwise holds only a camera, and
 * checks its wiring, layout, hit testing, words and allocations. Start must run first in a test:
 * it sets the display, registers the scene, fills the camera field and lets the HUD settle. The
 * tests then reach the HUD through the Hud and Panels properties, which look at the current stage.
 * The helpers at the end turn taps, click handlers and ownership into simple checks.
 */
using System.Reflection;
using Ferrovane.Content.Level.Hud;
using Ferrovane.Desktop;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game;
using Tovra;

namespace Ferrovane.Tests.Content.Hud;

/// <summary>The HUD alone over an empty level: only its build and its looks, not the rules behind it.</summary>
public class LevelHudTests : GameTest
{
    private const string Scene = "HudAlone";

    /// <summary>For each part of the HUD, the handler on the HUD that each of its buttons calls.</summary>
    private static readonly Dictionary<string, Dictionary<string, string>> Handlers = new()
    {
        ["SafeArea"] = new() { ["Pause"] = nameof(GameUIManager.GamePause) },
        ["PausePanel"] = new()
        {
            ["hud_continue"] = nameof(GameUIManager.ContinuePlay),
            ["hud_restart"] = nameof(GameUIManager.GameRestart),
            ["hud_levels"] = nameof(GameUIManager.GoMainMenu),
        },
        ["WinPanel"] = new()
        {
            ["hud_next"] = nameof(GameUIManager.GoNextLevel),
            ["hud_restart"] = nameof(GameUIManager.GameRestart),
            ["hud_levels"] = nameof(GameUIManager.GoMainMap),
        },
        ["LosePanel"] = new()
        {
            ["hud_play_on"] = nameof(GameUIManager.OnClickReward),
            ["hud_restart"] = nameof(GameUIManager.GameRestart),
            ["hud_levels"] = nameof(GameUIManager.GoMainMenu),
        },
        ["RecordPanel"] = new()
        {
            ["hud_play_again"] = nameof(GameUIManager.GameRestart),
            ["hud_levels"] = nameof(GameUIManager.GoMainMenu),
        },
    };

    /// <summary>
    /// Filled by the scene's build action, so it is null until Start has run.
    /// </summary>
    private Camera camera = null!;

    /// <summary>
    /// Single throws when there is no HUD or more than one, so each use also checks that exactly
    /// one was built.
    /// </summary>
    private static GameUIManager Hud => Stage.All<GameUIManager>().Single();

    private static PrimitivePanel[] Panels =>
        [Hud.PausePanel!, Hud.WinPanel!, Hud.LosePanel!, Hud.RecordPanel!];

    /// <summary>
    /// The display's size and cutouts are set before the scene is built, so that the HUD is laid
    /// out for them from its first frame.
    /// </summary>
    private void Start(int width = 1280, int height = 720, Insets cutouts = default)
    {
        PrepareGame();
        Display.Resize(width, height);
        Display.Cutouts = cutouts;
        SceneCatalogue.Add(Scene, () =>
        {
            camera = new SceneObject("Main Camera").Add(new Camera { FieldOfView = 30, Near = 5 });
            camera.Transform.Angles = new(48, 20, 0);
            // Steps back 70 units along the view from (3, 0, -2), so the camera looks straight at
            // that point on the ground.
            camera.Transform.Position = new Vector3(3, 0, -2) - camera.Transform.Forward * 70;
            LevelHud.Build(camera);
        });
        GameSetup.Start(Scene);
        RunSeconds(0.5f);
    }

    [FreshFact]
    public void EveryButtonCallsItsOwnHandlerOnTheHud()
    {
        Start();
        foreach (var (part, expected) in Handlers)
        {
            // The panels start closed, so their buttons are found only when inactive objects are
            // included.
            var buttons = Hud.Object.FindChild(part)!.AllBelow<Button>(includeInactive: true).ToList();
            // Both lists are sorted, because the order of the buttons does not matter, while a
            // missing or an extra one must fail.
            Assert.Equal(expected.Keys.Order(), buttons.Select(button => button.Object.Name).Order());
            foreach (var button in buttons)
                Assert.True(
                    HandlersOnHud(button) is [var handler] && handler == expected[button.Object.Name],
                    $"{button} of {part} calls {string.Join(", ", HandlersOnHud(button))}"
                );
        }
    }

    [FreshFact]
    public void EveryReferenceIsWiredToAPartOfThisHud()
    {
        Start();
        var hud = Hud;
        var counter = hud.CarsCounter!;
        AssertWithin(counter.Object, counter.sliderCar, counter.countCarsText, counter._carImageTransform);
        Assert.Equal(counter.countCarsText!.Transform, counter.PositionCount);
        Assert.True(counter.images.Count >= 4);
        AssertWithin(counter.Object, [.. counter.images]);

        var timer = hud.GameTimer!;
        AssertWithin(timer.Object, timer.slider, timer.activeStar_3, timer.activeStar_2, timer.activeStar_1);
        // Counting distinct pictures catches one star that was wired to two fields.
        Assert.Equal(
            3,
            new[] { timer.activeStar_3, timer.activeStar_2, timer.activeStar_1 }.Distinct().Count()
        );

        var lives = Stage.All<LifeUIController>().Single();
        Assert.Equal(3, lives._lifesUI.Distinct().Count());
        Assert.Same(lives.Object.Get<GridLayout>(), lives._gridLayoutGroup);
        Assert.Equal(lives._gridLayoutGroup!.CellSize, lives._size4x3Items);
        AssertWithin(lives.Object, lives._lifesUI);

        AssertWithin(hud.Object.FindChild("SafeArea")!, hud.levelNumberText);
        Assert.Equal(
            ["Tutorial", "Level", "Bonus level"],
            new[] { hud.study_text!, hud.standart_text!, hud.premium_level_text! }.Select(word => word.Text)
        );
        // The three captions exist from the start, but none may show before something has chosen
        // the kind of level.
        Assert.DoesNotContain(new[] { hud.study_text, hud.standart_text, hud.premium_level_text }, word =>
            word!.IsRunning
        );

        foreach (var panel in Panels)
        {
            // A panel has two objects: the holder with the script stays active, while the part
            // that is seen starts closed. Were the holder closed too, its script would not run.
            Assert.False(panel.Panel!.Active);
            Assert.True(panel.Object.Active);
            Assert.Equal(panel.Panel.Parent, panel.Object);
            AssertWithin(panel.Panel, panel.panelImage, Assert.Single(panel.childObjects));
            // The panel's image has to stop the pointer, or taps would go through to the HUD
            // behind it.
            Assert.True(panel.panelImage!.BlocksPointer);
        }
        var win = hud.WinPanel!;
        Assert.Equal(3, win.stars.Distinct().Count());
        // The stars start unlit, so that the win panel can light only those that were earned.
        Assert.DoesNotContain(win.stars, star => star!.Active);
        var lose = hud.LosePanel!;
        AssertWithin(lose.Panel!, lose._rewardButton, lose._restartButton, lose._noAdsView);
        Assert.Equal(
            ["hud_play_on", "hud_restart"],
            new[] { lose._rewardButton!, lose._restartButton! }.Select(button =>
                button.Get<Button>().Object.Name
            )
        );
        Assert.False(lose._noAdsView!.Active);
        Assert.Equal("", hud.RecordPanel!.scoreText!.Text);
        AssertWithin(hud.RecordPanel.Panel!, hud.RecordPanel.scoreText);

        var flash = LevelHud.DamageFlashOf(hud);
        // The flash covers the whole display, so at rest it must be invisible and let every tap
        // through.
        Assert.Equal(0, flash.Alpha);
        Assert.False(flash.BlocksPointer);
        Assert.Equal(new Rect(Vector2.Zero, Display.Size), flash.Rect.ScreenArea);
    }

    [FreshFact]
    public void APanelKeepsTapsFromTheHudAndTheFlashKeepsThemFromNothing()
    {
        Start();
        var pause = Hud.Object.FindChild("SafeArea")!.AllBelow<Button>().Single();
        // The flash is made clearly visible first, since a flash that takes taps could otherwise
        // go unnoticed while its alpha is 0.
        LevelHud.DamageFlashOf(Hud).Alpha = 0.7f;
        RunFrames();
        Assert.True(IsHit(pause.Object));

        foreach (var panel in Panels)
        {
            panel.Panel!.Active = true;
            // Runs frames after opening the panel, so that its layout is in place before the
            // screen positions are used for hit tests.
            RunFrames(2);
            Assert.False(
                IsHit(pause.Object),
                $"The pause button takes taps through the {panel.Object.Name}."
            );
            foreach (var button in panel.Panel.AllBelow<Button>())
                Assert.True(IsHit(button.Object), $"{button} of the {panel.Object.Name} cannot be tapped.");
            // Closes the panel again, so that the next one is tested without another on top of it.
            panel.Panel.Active = false;
        }
    }

    [FreshFact]
    public void TheCounterHangsWhereTheCameraSeesIt()
    {
        Start();
        var canvas = Hud.Object.Get<UiCanvas>();
        var counter = Hud.CarsCounter!.countCarsText!;
        // Projects the counter's world position through the camera and compares it with the centre
        // that the layout reports. They may differ by half a pixel at most.
        var seen = camera.ToScreen(counter.Transform.Position);

        Assert.Equal(CanvasSpace.Camera, canvas.Space);
        Assert.InRange(Vector2.Distance(new(seen.X, seen.Y), counter.Rect.ScreenCentre), 0, 0.5f);
        // At the depth of the ground, so that what flies there from the world keeps its size.
        Assert.InRange(camera.ToWorld(Display.Size / 2, canvas.Distance).Y, -0.01f, 0.01f);
    }

    [FreshTheory]
    [InlineData(1280, 720, 0)]
    [InlineData(800, 450, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(2560, 1080, 90)]
    [InlineData(3840, 2160, 120)]
    public void TheHudFitsTheSafeAreaAndLeavesTheBannerAlone(int width, int height, float notch)
    {
        // The cutout is put on two sides at once, which takes it off the safe area twice.
        Start(width, height, new Insets(notch, 0, notch, 0));
        AdsManager.CreateManager();
        RunSeconds(0.1f);
        var size = AdsManager.GetBannerSizeInPX();
        // A banner of size zero would overlap nothing, and the checks below would then prove
        // nothing.
        Assert.NotEqual(Vector2.Zero, size);
        // The banner's area is centred across the width and starts at y = 0.
        var banner = new Rect(new(width / 2 - size.X / 2, 0), size);

        var top = Hud.Object.FindChild("SafeArea")!.FindChild("Top")!;
        var parts = new[] { "LevelCaption", "Lives", "CarsCounter", "StarTimer", "Pause" }
            .Select(name => top.FindChild(name)!.Get<UiRect>().ScreenArea)
            .ToList();
        foreach (var part in parts)
        {
            Assert.True(
                Display.SafeArea.Contains(part.Min) && Display.SafeArea.Contains(part.Max),
                $"{part} is not in {Display.SafeArea}."
            );
            Assert.False(part.Overlaps(banner));
            // Each part overlaps itself, so a single match means that it overlaps no other part.
            Assert.Single(parts, other => other.Overlaps(part));
        }

        foreach (var panel in Panels)
        {
            panel.Panel!.Active = true;
            RunFrames(2);
            var card = panel.childObjects[0].Object;
            // The title's label sits on a sign, its parent, which may stick out above the card. So
            // the sign is measured for the upper edge and the card for the lower one.
            var sign = card.AllBelow<Label>()
                .Single(label => label.Object.Name.EndsWith("_title"))
                .Rect.Parent!.ScreenArea;
            var area = card.Get<UiRect>().ScreenArea;
            Assert.False(area.Overlaps(banner), $"The banner covers the {panel.Object.Name}.");
            Assert.True(sign.Max.Y <= height && area.Min.Y >= 0);
            panel.Panel.Active = false;
        }
    }

    [FreshFact]
    public void TheTimersStarsStandWhereTheBarLosesThem()
    {
        Start();
        var timer = Hud.GameTimer!;
        (timer.star_3_time, timer.star_2_time, timer.star_1_time) = (10, 20, 50);
        // The bar runs down from 70. The third star goes after 10 seconds, with 60 / 70 or about
        // 0.857 of the bar left, and the second after 20, with 50 / 70 or about 0.714 left.
        timer.SliderMaxValue = 70;
        RunFrames();

        var room = timer.slider!.Fill!.Parent!.ScreenArea;
        // Gives the star's centre as a fraction of the bar's room, with 0 at the left edge and 1
        // at the right.
        float Along(Picture star) => (star.Rect.ScreenCentre.X - room.X) / room.Width;
        Assert.InRange(Along(timer.activeStar_3!), 60 / 70f - 0.005f, 60 / 70f + 0.005f);
        Assert.InRange(Along(timer.activeStar_2!), 50 / 70f - 0.005f, 50 / 70f + 0.005f);
        // The last one would stand half off the bar at its true place.
        Assert.InRange(timer.activeStar_1!.Rect.ScreenArea.Min.X, room.X - 0.5f, room.X + 0.5f);
    }

    [FreshFact]
    public void TheWordsFollowTheLanguageAlsoInAPanelThatWasHidden()
    {
        Start();
        // The language changes while the pause panel is still closed, so its words have to be
        // brought up to date when it opens or while it is hidden.
        Languages.SetLanguage(Languages.Language.Russian);
        Hud.PausePanel!.Panel!.Active = true;
        RunFrames();

        Assert.Equal("Уровень", Hud.standart_text!.Text);
        Assert.Equal(
            "Продолжить",
            Hud.PausePanel.Panel.AllBelow<Label>().Single(label => label.Object.Name == "hud_continue").Text
        );
    }

    [FreshFact]
    public void AnEarnedStarPopsIn()
    {
        Start();
        var star = Hud.WinPanel!.stars[0]!;
        // The panel is opened before the star, because a star below a closed object does not run.
        Hud.WinPanel.Panel!.Active = true;
        star.Active = true;
        RunFrames();
        // After the first frame the star must be on its way, neither at nothing nor already at
        // full size.
        Assert.InRange(star.Transform.LocalScale.X, 0.01f, 0.9f);

        RunSeconds(1);
        // The pop has to end at exactly full size, with no remainder from the animation.
        Assert.Equal(Vector3.One, star.Transform.LocalScale);
    }

    [FreshFact]
    public void ARunningBarAndAPoppingStarAllocateNextToNothing()
    {
        Start();
        var timer = Hud.GameTimer!;
        timer.SliderMaxValue = 120;
        var star = Hud.WinPanel!.stars[1]!;
        RunSeconds(1);

        long bytes = Allocation.Steady(() =>
        {
            star.Active = false;
            star.Active = true;
            for (int frame = 0; frame < 60; frame++)
            {
                timer.slider!.Value -= 0.5f;
                RunFrames();
            }
        });
        // The total is divided by the 60 frames, so the limit is one kilobyte a frame.
        Assert.InRange(bytes / 60, 0, 1024);
    }

    /// <summary>
    /// Asks for the topmost object at the target's centre and accepts the target or anything within
    /// it, such as a button's label. Finding nothing there counts as a miss.
    /// </summary>
    private static bool IsHit(SceneObject target) =>
        UiHitTest.ObjectAt(target.Get<UiRect>().ScreenCentre)?.IsWithin(target) == true;

    /// <summary>
    /// Reads the button's non-public Clicked field by reflection, so renaming that field breaks
    /// this helper. Only handlers whose target is the HUD are listed: one wired through a lambda
    /// that captures variables has another target and is left out. A button without handlers gives
    /// an empty list.
    /// </summary>
    private static string[] HandlersOnHud(Button button) =>
        typeof(Button).GetField("Clicked", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(button)
            is Delegate handlers
            ?
            [
                .. handlers
                    .GetInvocationList()
                    .Where(handler => handler.Target is GameUIManager)
                    .Select(handler => handler.Method.Name),
            ]
            : [];

    /// <summary>
    /// Also fails for a part that is null or of a kind not listed here, because its owner is then
    /// null. Callers therefore need no separate null checks.
    /// </summary>
    private static void AssertWithin(SceneObject ancestor, params object?[] parts)
    {
        foreach (var part in parts)
        {
            var owner = part switch
            {
                Component component => component.Object,
                Transform transform => transform.Object,
                SceneObject item => item,
                _ => null,
            };
            Assert.True(
                owner?.IsWithin(ancestor) == true,
                $"{part?.ToString() ?? "Nothing"} is not within {ancestor}."
            );
        }
    }
}
