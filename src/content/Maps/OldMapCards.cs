/*
 * Builds the cards that the board's scroller shows: one that explains the signs, and others with
 * one or two levels each. AddLevels works row by row, calls AddItem for each badge, and gathers
 * two lists on the way: the badges, which go back to the caller by level and then difficulty, and
 * the stations, which the track joins. Each badge passes its clicks to its own MapItem, and the
 * MapItems share the caller's group.
 */
using System.Globalization;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra;

namespace Ferrovane.Content.Maps;

/// <summary>
/// The cards of the levels board. A level's row has its number, a badge for each difficulty with its stars, and
/// the endless button; a track joins them as a line joins the stations of a map.
/// </summary>
internal static class OldMapCards
{
    private const float Badge = 92;
    private const float RoundSize = Theme.ButtonHeight;
    private const float ColumnSpacing = 120;
    private const float NumberX = -232;
    private const float EndlessX = 228;

    /// <summary>
    /// One height for each row, the upper first, so a card holds at most two levels; a third would
    /// index past the end.
    /// </summary>
    private static readonly float[] RowHeights = [40, -110];
    /// <summary>
    /// The index here is also the column, left to right, so this order places the headings and
    /// badges and sets the course of the track.
    /// </summary>
    private static readonly MapItem.Difficulty[] Difficulties =
    [
        MapItem.Difficulty.Easy,
        MapItem.Difficulty.Medium,
        MapItem.Difficulty.Hard,
    ];

    public static Tone ToneOf(MapItem.Difficulty difficulty) =>
        difficulty switch
        {
            MapItem.Difficulty.Easy => Tone.Green,
            MapItem.Difficulty.Medium => Tone.Amber,
            _ => Tone.Red,
        };

    /// <summary>
    /// The key is made from the enum member's own name, so Easy gives oldmap_easy; renaming a
    /// member changes the key that is looked up.
    /// </summary>
    public static string KeyOf(MapItem.Difficulty difficulty) =>
        $"oldmap_{difficulty.ToString().ToLowerInvariant()}";

    /// <summary>A card of one or two levels.</summary>
    public static (SceneObject Card, List<MapItem> Items) AddLevels(
        UiRect pages,
        MapLevelsGroup group,
        int first,
        int last,
        float width,
        float height
    )
    {
        var card = pages.AddCard(width, height).Named($"Levels {first}-{last}");
        AddTitle(card, first == last ? Number(first) : $"{Number(first)}–{Number(last)}");
        var meadow = card.AddChild("Meadow").Fill(new(40, 40, 40, 86));
        // The first level's number is the seed, so a card keeps its own fields each time it is
        // built.
        OldMapArt.Meadow(first).PaintOn(meadow).BlocksPointer = false;

        var line = meadow.AddChild("Track");
        line.Object.Add(new LineStrip { Stroke = OldMapArt.Track });
        // Its stations are set at the end of the method, since the rows that supply them are not
        // built yet.
        var joining = line.Object.Add(new LineMap());

        for (int i = 0; i < Difficulties.Length; i++)
        {
            meadow
                .AddHeading(KeyOf(Difficulties[i]), 26)
                .Sized(ColumnSpacing - 4, 34)
                .At(Anchor.Centre, Column(i), 120)
                .Outlined(ToneOf(Difficulties[i]));
        }

        List<MapItem> items = [];
        List<Transform> stations = [];
        for (int level = first; level <= last; level++)
        {
            float y = RowHeights[level - first];
            var plaque = meadow.AddPlaque(64, 56).At(Anchor.Centre, NumberX, y);
            plaque.AddHeading(null, 34).Saying(Number(level)).Filling(new(6, 6, 6, 4));
            List<MapItem> row = [];
            for (int i = 0; i < Difficulties.Length; i++)
                row.Add(AddItem(meadow, group, level, Difficulties[i], new(Column(i), y)));
            var endless = meadow
                .AddRoundButton(Tone.Amber, OldMapArt.Endless, 64)
                .At(Anchor.Centre, EndlessX, y);
            endless.Object.Name = $"Level_{level}_Enf";
            endless.Object.Add<MapButtonPlay>().InitButtonForInfinity(level);
            items.AddRange(row);

            // From the number to the endless button, and on the second row back: the turn is clear of the stars.
            List<Transform> along =
            [
                plaque.Transform,
                .. row.Select(item => item.Transform),
                endless.Transform,
            ];
            if (level > first)
                along.Reverse();
            // With levels 1 and 2 the stations run 1, easy, medium, hard, endless, then endless,
            // hard, medium, easy, 2. Only the stations are turned round; items stays easy to hard
            // in both rows.
            stations.AddRange(along);
        }
        joining.levelItems = stations;
        return (card.Object, items);
    }

    /// <summary>The first card: how the badges open, what the stars and the endless button are.</summary>
    public static SceneObject AddRules(UiRect pages, float width, float height)
    {
        var card = pages.AddCard(width, height).Named("How it works");
        card.AddRibbon("oldmap_rules_title");
        (Action<UiRect> Sign, string Key)[] lines =
        [
            (AddDifficulties, "oldmap_rules_open"),
            (sign => sign.AddPicture(Icons.Star.Sprite).Sized(56, 56), "oldmap_rules_stars"),
            (sign => sign.AddPicture(OldMapArt.Endless.Sprite).Sized(60, 60), "oldmap_rules_endless"),
            (sign => sign.AddPicture(Icons.Play.In(Tone.Green)).Sized(56, 56), "oldmap_rules_play"),
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            // The four lines stand at 110, 24, -62 and -148. A fifth would come to -234, right at
            // the lower edge of a card 470 high.
            float y = 110 - i * 86;
            var sign = card.AddChild($"Sign ({i})").Sized(110, 70).At(Anchor.Centre, -200, y);
            lines[i].Sign(sign);
            card.AddText(lines[i].Key, 26).Sized(380, 76).At(Anchor.Centre, 60, y).Aligned(Anchor.Left);
        }
        return card.Object;
    }

    /// <summary>
    /// Gives -120, 0 and 120, centred because the 1 is the middle index of three; a fourth
    /// difficulty would leave the columns off centre.
    /// </summary>
    private static float Column(int index) => (index - 1) * ColumnSpacing;

    private static string Number(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>"Levels" and the numbers side by side on the card's sign.</summary>
    private static void AddTitle(UiRect card, string numbers)
    {
        var words = card.AddRibbon("hud_levels");
        var sign = words.Rect.Parent!;
        // The width is read once, so a later resize would not move the two halves. On a sign 400
        // wide the words end at 220 and the numbers start at 228, and their alignments draw both
        // towards that gap.
        float signWidth = sign.Size.X;
        words.Filling(new(40, 14, signWidth * 0.45f, 8)).Aligned(Anchor.Right);
        sign.AddHeading(null, 40)
            .Saying(numbers)
            .Filling(new(signWidth * 0.57f, 14, 40, 8))
            .Aligned(Anchor.Left);
    }

    private static void AddDifficulties(UiRect sign)
    {
        for (int i = 0; i < Difficulties.Length; i++)
        {
            // The faces are 38 wide but step by 34, so neighbours overlap by 4, each 6 lower than
            // the one before. They are pictures only, with no button behind them.
            var skin = ButtonSkin.Of(ToneOf(Difficulties[i]), isRound: true);
            sign.AddPicture(skin.Face).Sized(38, 38).At(Anchor.Centre, (i - 1) * 34, (i - 1) * -6);
        }
    }

    /// <summary>
    /// A difficulty's badge with the level's number, its stars beneath, and over it a grey cover with a padlock
    /// that goes once the badge is open.
    /// </summary>
    private static MapItem AddItem(
        UiRect meadow,
        MapLevelsGroup group,
        int level,
        MapItem.Difficulty difficulty,
        Vector2 at
    )
    {
        var root = meadow
            .AddSolid($"Level_{level}_{difficulty}", Badge, Badge + 8)
            .At(Anchor.Centre, at.X, at.Y);
        // This one button drives both the coloured face and the grey cover, so whichever shows
        // sinks with the press.
        var button = root.Object.Add<Button>();
        root.Object.Add<ButtonClickSound>();

        // Shown at 122, the 140-unit sprite's gold band starts about 47 from the middle, just
        // outside the badge's radius of 46.
        var ring = root.AddPicture(OldMapArt.Selected).Sized(122, 122).At(Anchor.Centre, 0, 2).Floating();

        var face = AddFace(root, button, ToneOf(difficulty));
        face.AddHeading(null, 36).Saying(Number(level)).Filling(new(6, 10, 6, 6));

        var stars = root.AddChild("Stars").Sized(84, 28).At(Anchor.Bottom, y: -26).Floating();
        // All three start dim; the MapItem receives these pictures together with the lit star's
        // sprite.
        List<Picture> shown = [];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 27;
            shown.Add(stars.AddPicture(MapArt.DimStar).Sized(28, 28).At(Anchor.Centre, x, i == 1 ? -2 : 3));
        }

        var locker = root.AddChild("Locker").Sized(Badge, Badge + 8);
        AddFace(locker, button, Tone.Grey)
            .AddPicture(Icons.Lock.On(Tone.Grey))
            .Sized(44, 44)
            .At(Anchor.Centre, 0, 2);

        // Comes last because it takes the ring, the stars and the locker, which must exist by now.
        var item = root.Object.Add(
            new MapItem
            {
                currentLevelNumber = level,
                currentLevelName = $"Level_{level}",
                currentHard = difficulty,
                currentMapLevelsGroup = group,
                Stars = shown,
                SelectedArrow = ring,
                EnableStar = Icons.Star.Sprite,
                Locker = locker.Object,
            }
        );
        button.Clicked += item.Select;
        return item;
    }

    /// <summary>A round kit face of that tone, which sinks while the badge is pressed. Returns the face.</summary>
    private static UiRect AddFace(UiRect parent, Button button, Tone tone)
    {
        // Laid out at the kit's own button size and then scaled as a whole, so the skin keeps its
        // proportions and the face comes out Badge wide.
        var look = parent.AddChild("Look").Sized(RoundSize, RoundSize + ButtonLook.Depth / 2);
        look.Transform.LocalScale = new(Badge / RoundSize);
        return look.AddSkin(button, tone, isRound: true);
    }
}
