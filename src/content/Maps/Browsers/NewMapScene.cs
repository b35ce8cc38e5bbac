/*
 * Puts together a browser screen on which level panels stand in a row that scrolls sideways. Build
 * makes a viewport, a content strip wide enough to bring the last panel to the middle, and a rail
 * on it that carries the LevelScroller. The scroller gets the scroll view, the buttons, both level
 * lists and BuildPanel as the template for a panel. Drags and the wheel reach it through two links
 * made at the end, once it exists.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.Scripts.Map;
using Game.UI;

namespace Ferrovane.Content.Maps.Browsers;

/// <summary>
/// "NewMap": the levels of the mode that the menu last chose, one panel beside another along the line, which
/// settle with one in the middle. A tester can open every level from here.
/// </summary>
public static class NewMapScene
{
    public const string Name = nameof(Tovra.Scenes.NewMap);

    /// <summary>The words of the testers' button, as they have always been.</summary>
    public const string OpenAllText = "Открыть все уровни";

    private const float PanelWidth = 320;
    private const float PanelHeight = 450;
    /// <summary>
    /// Goes to the scroller as offsetItem and also divides ItemScale, which comes to 0.8 * 380 /
    /// 60, about 5.07. A new gap therefore changes both values together.
    /// </summary>
    private const float Gap = 60;
    private const float Step = PanelWidth + Gap;

    /// <summary>Neighbours of the middle panel show at about four fifths of its size.</summary>
    private const float ItemScale = 0.8f * Step / Gap;

    internal static void Build()
    {
        bool endless = LevelsBuffer.GetSelectedLevelsMode() == LEVELS_MODE.Infinity;
        // The second argument of Range is a count: i runs from -3 to 3, which puts seven stops at
        // x = -1140 to 1140, one panel step apart.
        List<Vector2> stops = [.. Enumerable.Range(-3, 7).Select(i => new Vector2(i * Step, -40))];
        var frame = BrowserFrame.Create(
            Name,
            endless ? "map_endless_title" : "map_title",
            endless ? MapPalette.Autumn : MapPalette.Farmland,
            stops,
            seed: 1921
        );

        var viewport = frame.Body.AddChild("Viewport");
        // The width of 0 is meant for the anchors set next: stretched from the left edge to the
        // right, they make it nothing more than the parent's width. Pin sets anchors of its own,
        // so it has to come first.
        viewport.Pin(Anchor.Centre, new(0, PanelHeight + 40), new(0, -30));
        (viewport.AnchorMin, viewport.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
        viewport.Object.Add(new Picture { Color = Color.Clear });
        var content = viewport.AddChild("Content");
        content.Pivot = new(0, 0.5f);
        // The distance from the first panel's middle to the last one's; 10 levels would give 380 *
        // 9 = 3420. The content grows by this much.
        float reach = Step * (MapLevels.Count - 1);
        (content.ExtraSize, content.Offset) = (new(reach, 0), Vector2.Zero);
        var scroll = viewport.Object.Add(new ScrollView { Content = content, ScrollsHorizontally = true });
        // Takes the added reach off again on the right, so the rail is only as wide as the content
        // was before it grew, and its middle is where the first panel belongs.
        var rail = content.AddChild("Panels").Fill(new(0, 0, reach, 0));

        var body = frame.Body;
        var previous = body.AddRoundButton(Tone.Blue, Icons.Back, 96).At(Anchor.Left, Theme.Margin + 12, -30);
        var next = body.AddRoundButton(Tone.Blue, Icons.Next, 96).At(Anchor.Right, -Theme.Margin - 12, -30);
        var openAll = body.AddButton(Tone.Grey, "", width: 230, height: 64)
            .Named("OpenAllLevels")
            .At(Anchor.TopLeft, Theme.Margin, -130);
        // The words are written straight into the caption, not looked up by a key as the play
        // button's are. This relies on AddButton having made a caption.
        openAll.Object.Get<ButtonLook>().Caption!.Saying(OpenAllText);

        // Both lists go in whatever the mode, and no flag says which one applies; the endless flag
        // above settles only the title and the colours.
        var scroller = rail.Object.Add(
            new LevelScroller
            {
                offsetItem = Gap,
                snapSpeed = 12,
                itemScale = ItemScale,
                itemTemplate = new Template("LevelPanel", BuildPanel),
                scrollRect = scroll,
                contentRect = content,
                StandartLevels = [.. MapLevels.Linear],
                InfinityLevels = [.. MapLevels.Endless],
                currentLevel = LevelSets.CurrentLevel,
                previev_button = previous,
                next_button = next,
                openAllButton = openAll,
            }
        );
        scroll.DraggingChanged += scroller.Scrolling;
        // Sits on the viewport, whose clear picture covers the whole row, and passes the wheel on
        // to the same scroller that hears the drags.
        viewport.Object.Add(new WheelToItems { list = scroller });
    }

    /// <summary>
    /// Builds a panel that can serve either mode: the stars and the best score take the same place
    /// under the name, and both start hidden for LevelPanel to choose between.
    /// </summary>
    private static void BuildPanel(SceneObject root)
    {
        var panel = root.Add<UiRect>().Pin(Anchor.Centre, new(PanelWidth, PanelHeight));
        panel.Object.Add(new Picture { Color = Color.Clear, BlocksPointer = false });
        var card = panel.AddCard(PanelWidth, PanelHeight);
        // A negative inset makes the frame stand out 6 beyond the card on each side.
        var frame = card.AddPicture(BrowserArt.Frame).Filling(new(-6)).Hidden();
        var image = card.AddPreview(PanelWidth - 40, (PanelWidth - 40) * 9 / 16, Anchor.Top, -22);
        var name = card.AddText(null, 30).Sized(PanelWidth - 50, 44).At(Anchor.Top, 0, -190);

        var stars = card.AddChild("StarPanel").Sized(200, 70).At(Anchor.Top, 0, -242).Hidden();
        var gold = stars.AddStarRow(54);
        var record = card.AddPlaque(230, 84).Named("InfinityPanel").At(Anchor.Top, 0, -236).Hidden();
        record.AddPicture(Icons.Trophy.Sprite).Sized(44, 44).At(Anchor.Left, 18, 0);
        var best = record.AddHeading(null, 26).Saying("").Filling(new(70, 6, 16, 6));

        var play = card.AddButton(Tone.Green, "play_btn", Icons.Play, 230, 76).At(Anchor.Bottom, 0, 30);
        var blocker = card.AddPicture(BrowserArt.Veil).Filling(new(2));
        // The veil only darkens the panel: the pointer passes through it to what lies beneath.
        blocker.BlocksPointer = false;
        blocker.Rect.AddPicture(Icons.Lock.Sprite).Sized(96, 96).At(Anchor.Top, 0, -60);

        root.Add(
            new LevelPanel
            {
                levelName = name,
                levelImage = image,
                playLevel = play,
                panelFrame = frame.Object,
                starPanel = stars.Object,
                infinityPanel = record.Object,
                stars = [.. gold.Select(star => star.Object)],
                infinityRecord = best,
                blocker = blocker,
            }
        );
    }
}
