/*
 * Puts together a browser screen that shows levels one card at a time. Build reads the chosen mode
 * once and lets it decide the title, the colours, the list of levels and the kind of card. It sets
 * out three marks for the cards to stand at, then hands them, the arrows and the list to one
 * MapLevelsScrollView. The cards are not made in Build: BuildCard goes along as a template and
 * fills in one card when that template is used.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.Scripts.GameSettings;
using Game.Scripts.Map;
using Game.Scripts.Map.Scroll;

namespace Ferrovane.Content.Maps.Browsers;

/// <summary>
/// "MapInfinity": one level's card at a time, of the mode that the menu last chose, which the arrows or a swipe
/// slide aside for the next or the previous one.
/// </summary>
public static class MapInfinityScene
{
    public const string Name = nameof(Tovra.Scenes.MapInfinity);

    private const float CardWidth = 560;
    private const float CardHeight = 450;

    /// <summary>Just far enough aside that a card waiting there, shadow and all, is out of a 21:9 window.</summary>
    private const float Aside = 1160;

    internal static void Build()
    {
        // Only Infinity counts as endless; any other mode gets the linear levels with their title
        // and colours.
        bool endless = LevelsBuffer.GetSelectedLevelsMode() == LEVELS_MODE.Infinity;
        var frame = BrowserFrame.Create(
            Name,
            endless ? "map_endless_title" : "map_title",
            endless ? MapPalette.Autumn : MapPalette.Farmland,
            [new(-700, -120), new(-380, 60), new(0, -40), new(380, 70), new(700, -110)],
            seed: 1930
        );
        var body = frame.Body;
        var content = body.AddChild("Cards").Pin(Anchor.Centre, Vector2.Zero, new(0, -50));
        // The three marks share one parent and one height, so Left and Right lie at x = -1160 and
        // 1160 from Centre.
        var centre = content.AddChild("Centre").Pin(Anchor.Centre, Vector2.Zero);
        var left = content.AddChild("Left").Pin(Anchor.Centre, Vector2.Zero, new(-Aside, 0));
        var right = content.AddChild("Right").Pin(Anchor.Centre, Vector2.Zero, new(Aside, 0));

        var previous = body.AddRoundButton(Tone.Blue, Icons.Back, 96).At(Anchor.Left, Theme.Margin + 12, -30);
        // Offsets count from the named side, so the margin is negated here to mirror the left
        // arrow.
        var next = body.AddRoundButton(Tone.Blue, Icons.Next, 96).At(Anchor.Right, -Theme.Margin - 12, -30);

        var rules = frame.Screen.AddChild("BrowserRules").Object;
        rules.Add<Swipe>();
        // The game type, the list and the card template follow the same flag and must change
        // together: endless levels need cards with a score, linear ones cards with stars.
        rules.Add(
            new MapLevelsScrollView
            {
                gameType = endless ? GameType.Infinity : GameType.Levels,
                allLevels = [.. endless ? MapLevels.Endless : MapLevels.Linear],
                mapScrollItemTemplate = new Template("LevelCard", root => BuildCard(root, endless)),
                content = content.Transform,
                centerPosition = centre.Transform,
                leftPosition = left.Transform,
                rightPosition = right.Transform,
                buttonNext = next,
                buttonPrev = previous,
            }
        );
    }

    private static void BuildCard(SceneObject root, bool endless)
    {
        var rect = root.Add<UiRect>().Pin(Anchor.Centre, new(CardWidth, CardHeight));
        rect.Object.Add(new Picture { Color = Color.Clear, BlocksPointer = false });
        var card = rect.AddCard(CardWidth, CardHeight);
        var name = card.AddRibbon(null);
        // A width of 480 gives a height of 480 * 9 / 16 = 270, with 40 left free on either side of
        // the card.
        var image = card.AddPreview(CardWidth - 80, (CardWidth - 80) * 9 / 16, Anchor.Top, -54);
        var play = card.AddButton(Tone.Green, "play_btn", Icons.Play, 240, 80)
            .At(Anchor.BottomRight, -40, 30);

        var blocker = card.AddPicture(BrowserArt.Veil).Filling(new(2));
        // The padlock is a child of the veil, so hiding the veil hides it too, though the item is
        // given both.
        var padlock = blocker.Rect.AddPicture(Icons.Lock.Sprite).Sized(120, 120).At(Anchor.Centre, 0, 30);

        // Held as the base type, so that the parts both kinds share are assigned once, after the
        // branch that makes the right kind.
        MapScrollItemBase item;
        if (endless)
        {
            var plaque = card.AddPlaque(220, 80).Named("BestScore").At(Anchor.BottomLeft, 40, 32);
            plaque.AddPicture(Icons.Trophy.Sprite).Sized(44, 44).At(Anchor.Left, 18, 0);
            // The left inset of 70 clears the trophy, which ends at 18 + 44 = 62.
            var score = plaque.AddHeading(null, 26).Saying("").Filling(new(70, 6, 16, 6));
            item = root.Add(new ScrollItemInfinityGame { levelScoreText = score });
        }
        else
        {
            var row = card.AddChild("StarsPanel").Sized(220, 80).At(Anchor.BottomLeft, 40, 32);
            var stars = row.AddStarRow(62);
            var panel = row.Object.Add(new StarsPanel { starImages = stars });
            item = root.Add(new MapScrollItemDefaultGame { starsPanel = panel });
        }
        (item.blocker, item.lockImage, item.backgroundImage) = (blocker, padlock, image);
        (item.playButton, item.levelNameText, item.currentLevel) = (play, name, LevelSets.CurrentLevel);
    }
}
