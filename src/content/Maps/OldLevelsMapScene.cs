using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Maps;

/// <summary>
/// "OldLevelsMap": the levels board, where each level has an easy, a medium and a hard badge of its own. Cards
/// of two levels each slide sideways and settle in the middle; a tap picks a badge, and Play opens it. Nothing in
/// the game leads here.
/// </summary>
public static class OldLevelsMapScene
{
    public const string Name = "OldLevelsMap";

    private const int LevelsPerCard = 2;

    /// <summary>The scroller lays out this many: a card of how it works, then one for every two levels.</summary>
    public static int Pages => 1 + (MapLevels.Count + LevelsPerCard - 1) / LevelsPerCard;
    private const float CardWidth = 640;
    private const float CardHeight = 470;

    /// <summary>The width that spaces the cards: 0.8 of it and the gap make a card and a margin.</summary>
    private const float SpacingWidth = 750;
    private const int Gap = 80;

    public static void Register() => SceneCatalogue.Add(Name, Build);

    internal static void Build()
    {
        var screen = Screens.Create(Name);
        AddLand(screen);

        var viewport = screen.AddChild("Viewport");
        viewport.Object.Add(new Picture { Color = Color.Clear });
        var (row, pages) = AddRow(viewport);
        var scroll = viewport.Object.Add(new ScrollView { Content = row, ScrollsHorizontally = true });

        var bar = MapFrame.AddHomeBar(screen);
        var play = bar.AddButton(Tone.Green, "play_btn", Icons.Play).At(Anchor.BottomRight);
        var slider = OldMapSlider.AddTo(bar, MapLevels.Count);

        var group = screen.Object.Add(new MapLevelsGroup { PlayBtn = play });
        List<SceneObject> panels = [OldMapCards.AddRules(pages, CardWidth, CardHeight)];
        List<MapItem> items = [];
        for (int first = 1; first <= MapLevels.Count; first += LevelsPerCard)
        {
            int last = Math.Min(first + LevelsPerCard - 1, MapLevels.Count);
            var (card, cardItems) = OldMapCards.AddLevels(pages, group, first, last, CardWidth, CardHeight);
            panels.Add(card);
            items.AddRange(cardItems);
        }

        var snap = row.Object.Add(
            new SnapScrolling
            {
                panPrefab = new Template("CardSpacing", spacing =>
                    spacing.Add<UiRect>().Sized(SpacingWidth, 0)
                ),
                panOffset = Gap,
                scaleOffset = 6.4f,
                snapSpeed = 8,
                scaleSpeed = 10,
                scrollRect = scroll,
                planeElement = panels,
                indexPosPlane = 1,
            }
        );
        scroll.DraggingChanged += snap.Scrolling;
        screen.Object.Add(new MapProgress { items = items, slider = slider });
    }

    /// <summary>
    /// The row that the scroll view moves. It reaches one card's spacing past the view for each card after the
    /// first, so that it rests with the first card or the last in the middle; the cards hang from a strip of the
    /// view's width at its left end.
    /// </summary>
    private static (UiRect Row, UiRect Pages) AddRow(UiRect viewport)
    {
        float reach = (Pages - 1) * (0.8f * SpacingWidth + Gap);
        var row = viewport.AddChild("Row");
        row.Pivot = new(0, 0.5f);
        (row.ExtraSize, row.Offset) = (new(reach, 0), Vector2.Zero);
        var pages = row.AddChild("Pages");
        (pages.ExtraSize, pages.Offset) = (new(-reach, 0), new(-reach / 2, -20));
        return (row, pages);
    }

    private static void AddLand(UiRect screen)
    {
        const float Length = 1900;
        List<Vector2> stops = [new(150, -300), new(700, -330), new(1250, -290), new(1750, -320)];
        var track = new TrackPath(stops, Length);
        var scenery = new MapScenery(track, MapPalette.Farmland, stops, seed: 1911);
        var land = screen.AddChild("Land");
        new Mural("Board land", (pen, _) => pen.At(-Length / 2, 0, scenery.Draw))
            .PaintOn(land)
            .BlocksPointer = false;
    }
}
