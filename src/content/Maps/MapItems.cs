/*
 * Builds the four kinds of item that stand on the maps: level, tutorial, train depot and endless
 * level. Each method follows the same path: MapPieces.AddItem gives a button and a state
 * controller, AddLook adds a face for each state the item can show, and Finish attaches the
 * controller and the item to the button's object. The item's fields point into those faces, so the
 * faces have to be built before Finish hands the item over.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;
using Game.UI.LinearMap;

namespace Ferrovane.Content.Maps;

/// <summary>The items of the two maps, each standing on the line at a point of the strip.</summary>
internal static class MapItems
{
    private static readonly Vector2 BadgeSize = new(MapPieces.Badge, MapPieces.Badge + 6);

    /// <summary>A level: grey with a padlock, green while it is the one to play, blue with its stars once won.</summary>
    public static LevelItemStandard AddLevel(UiRect strip, int number, Vector2 at)
    {
        // The last argument is the state the item starts from. The controller is not yet on any
        // object; Finish puts it there.
        var (button, states) = MapPieces.AddItem(
            strip,
            $"Level ({number})",
            at,
            BadgeSize,
            LevelItemState.Locked
        );
        var item = new LevelItemStandard
        {
            typeLevel = TypeItem.Standard,
            actionButton = button,
            isClickable = true,
        };

        var (_, locked) = states.AddLook(button, LevelItemState.Locked, Tone.Grey);
        // Each look has a number text of its own, and the list gathers all four, so that the
        // number can be written to whichever look is showing.
        item.levelNumberTexts.Add(locked.AddNumber(31));
        item.lockImage = locked
            .AddPicture(Icons.Lock.Sprite)
            .Sized(36, 36)
            .At(Anchor.BottomRight, 9, -8)
            .Floating();

        var (_, current) = states.AddLook(button, LevelItemState.Current, Tone.Green);
        item.levelNumberTexts.Add(current.AddNumber(40));

        var (_, open) = states.AddLook(button, LevelItemState.IsOpened, Tone.Blue);
        item.levelNumberTexts.Add(open.AddNumber());

        var (passedLook, passed) = states.AddLook(button, LevelItemState.Pass, Tone.Blue);
        item.levelNumberTexts.Add(passed.AddNumber());
        // The stars hang on the look itself rather than on its inner face, and only the passed
        // look has them.
        item.stars = passedLook.AddStars();

        return Finish(button, states, item);
    }

    /// <summary>The tutorial: the first stop of the line, before level 1.</summary>
    public static LevelItemStudy AddTutorial(UiRect strip, Vector2 at, LevelParams tutorial)
    {
        var size = new Vector2(MapPieces.Badge + 12, MapPieces.Badge + 18);
        var (button, states) = MapPieces.AddItem(strip, "Tutorial", at, size, LevelItemState.IsOpened);
        var item = new LevelItemStudy
        {
            typeLevel = TypeItem.Study,
            actionButton = button,
            isClickable = true,
            isOpen = true,
            studyLevelParams = tutorial,
        };
        // The only look a tutorial has, so it must match the state given to AddItem above.
        var (_, face) = states.AddLook(button, LevelItemState.IsOpened, Tone.Amber);
        face.AddPicture(Icons.Play.On(Tone.Amber)).Sized(46, 46).At(Anchor.Centre, 3, 0);
        // Hangs on the button and not on a look, so it does not depend on the state.
        var plaque = button.Rect.AddPlaque(190, 50).At(Anchor.Bottom, y: -50).Floating();
        plaque.AddHeading("map_tutorial", 28).Filling(new(16, 4, 16, 4));
        return Finish(button, states, item);
    }

    /// <summary>A train's depot: its picture and price, grey and padlocked until the stars reach the price.</summary>
    public static LevelItemBuy AddTrain(UiRect strip, int index, Vector2 at, int needStars, Sprite? picture)
    {
        // LinearMapLayout.Depot keeps this same size clear of the stations and the line, so the
        // two must stay equal.
        var size = LinearMapLayout.DepotSize;
        // The index counts from 0, unlike the level numbers, which count from 1.
        var (button, states) = MapPieces.AddItem(strip, $"Train ({index})", at, size, LevelItemState.Locked);
        var item = new LevelItemBuy
        {
            typeLevel = TypeItem.BuyTrain,
            actionButton = button,
            isClickable = true,
            needStars = needStars,
        };
        // Both looks carry the picture and the price, so the loop builds them alike and only the
        // tone, the tint and the padlock differ.
        foreach (
            var (state, tone) in (ReadOnlySpan<(LevelItemState, Tone)>)
                [(LevelItemState.Locked, Tone.Grey), (LevelItemState.IsOpened, Tone.Amber)]
        )
        {
            var (_, face) = states.AddLook(button, state, tone, isRound: false);
            // The inset of 34 at the bottom leaves room for the price row, which is 34 high.
            var well = face.AddPicture(Surfaces.Well).Filling(new(8, 34, 8, 8)).Rect;
            var train = well.AddChild("Picture")
                .Filling(new(2, 0, 2, 0))
                .Object.Add(
                    new Picture
                    {
                        Sprite = picture,
                        KeepsAspect = true,
                        BlocksPointer = false,
                    }
                );
            if (state == LevelItemState.Locked)
            {
                // Tints only this look's picture; the opened look has a Picture of its own and
                // keeps the full colours.
                train.Color = new(0.7f, 0.72f, 0.78f);
                face.AddPicture(Icons.Lock.Sprite).Sized(46, 46).At(Anchor.TopRight, 14, 14).Floating();
            }
            var price = face.AddChild("Price").Sized(120, 34).At(Anchor.Bottom, y: 2).AsRow(4);
            price.AddPicture(Icons.Star.Sprite).Sized(30, 30);
            price.AddHeading(null, 28).Saying($"{needStars}").Sized(60, 34).Aligned(Anchor.Left);
        }
        return Finish(button, states, item);
    }

    /// <summary>An endless level: green until it is played, then blue with its best score under it.</summary>
    public static LevelItemInfinity AddEndless(UiRect strip, int number, Vector2 at)
    {
        var (button, states) = MapPieces.AddItem(
            strip,
            $"Level ({number})",
            at,
            BadgeSize,
            LevelItemState.IsOpened
        );
        // Unlike a linear level, it is open from the start, which agrees with the IsOpened state
        // given above.
        var item = new LevelItemInfinity
        {
            typeLevel = TypeItem.Infinity,
            actionButton = button,
            isClickable = true,
            isOpen = true,
        };

        var (_, fresh) = states.AddLook(button, LevelItemState.IsOpened, Tone.Green);
        item.levelNumberTexts.Add(fresh.AddNumber());

        var (playedLook, played) = states.AddLook(button, LevelItemState.Pass, Tone.Blue);
        item.levelNumberTexts.Add(played.AddNumber());
        // Part of the played look, so the record shows only together with it.
        var record = playedLook.AddPlaque(110, 34).At(Anchor.Bottom, y: -32).Floating().AsRow(4);
        record.AddPicture(Icons.Trophy.Sprite).Sized(25, 25);
        item.scoreRecord = record.AddHeading(null, 20).Saying("0").Sized(66, 30).Aligned(Anchor.Left);
        return Finish(button, states, item);
    }

    /// <summary>
    /// The type parameter hands callers back their own kind of item without a cast.
    /// </summary>
    private static T Finish<T>(Button button, LevelItemStateController states, T item)
        where T : LevelItem
    {
        var root = button.Object;
        // The controller goes on before the item, and the item is added only once its links are
        // set, so it joins the object complete. The pulsation animation is looked up on the same
        // object and must already be there.
        root.Add(states);
        item.pulsationAnimation = root.Get<ButtonPulsationAnimation>();
        item.stateController = states;
        return root.Add(item);
    }
}
