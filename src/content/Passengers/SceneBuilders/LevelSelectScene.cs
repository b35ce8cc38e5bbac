/*
 * Builds the map on which a passengers level is picked. Build turns each record into a stop on one
 * horizontal track, and the same stops lay the track, feed the scenery and place the buttons.
 * Records, stops and buttons share one index, so position k stands for the same level in all
 * three. The level controller comes last, because it takes the finished buttons, the idle finger
 * and the frame's tweaker.
 */
using Ferrovane.Content.Maps;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Game.Scripts.Additions;
using Game.UI.LinearMap;
using Tovra;

namespace Ferrovane.Content.Passengers.SceneBuilders;

/// <summary>"LinearPassengerMap": the passengers levels along one line, opened in order.</summary>
public static class LevelSelectScene
{
    public const string Name = nameof(Scenes.LinearPassengerMap);
    private const float Start = 340;
    private const float Spacing = 250;

    /// <summary>Wider than the widest window, so that the country never ends in view.</summary>
    private const float ShortestStrip = 2400;
    private const float FingerSeconds = 6;

    public static void Build()
    {
        var records = PassengerLevels.Records;
        // With 8 records the sum is 340 + 250 * 8 = 2340, so the minimum of 2400 holds; with 9 it
        // is 2590, which leaves 250 of strip past the last stop.
        float length = Math.Max(ShortestStrip, Start + Spacing * records.Length);
        var stops = Enumerable.Range(0, records.Length).Select(Stop).ToList();
        var track = new TrackPath(stops, length);
        var scenery = new MapScenery(track, MapPalette.Farmland, stops, seed: 2207);
        var frame = MapFrame.Create(Name, "pass_levels_title", scenery, length);

        var buttons = new LevelPassengerButton[records.Length];
        for (int i = 0; i < records.Length; i++)
            buttons[i] = AddButton(frame.Strip, records[i], stops[i]);
        var finger = frame.AddFinger();

        var rules = frame.Screen.AddChild("MapRules").Object;
        var fingerHelper = rules.AddChild("IdleFinger");
        fingerHelper.Add(new TouchActivity { timeForNonActivity = FingerSeconds });
        var hint = fingerHelper.Add(new FingerMapHelperBase { finger = finger });
        rules.Add(
            new LevelButtonController
            {
                _levelsButton = buttons,
                fingerMapHelper = hint,
                levelMapTweaker = frame.Tweaker,
            }
        );
    }

    /// <summary>
    /// Even positions sit at height -40 and odd ones at 70, so the line zigzags: position 0 gives
    /// (340, -40) and position 1 gives (590, 70).
    /// </summary>
    private static Vector2 Stop(int index) => new(Start + Spacing * index, index % 2 == 0 ? -40 : 70);

    /// <summary>
    /// Gives the button one look for each of two states, grey with a lock and green without one,
    /// and starts it as locked.
    /// </summary>
    private static LevelPassengerButton AddButton(UiRect strip, LevelSO record, Vector2 at)
    {
        var size = new Vector2(MapPieces.Badge, MapPieces.Badge + 6);
        var (button, states) = MapPieces.AddItem(
            strip,
            $"Level ({record.LevelIndex})",
            at,
            size,
            LevelItemState.Locked
        );
        var (_, locked) = states.AddLook(button, LevelItemState.Locked, Tone.Grey);
        locked.AddNumber(31).Saying($"{record.LevelIndex}");
        locked.AddPicture(Icons.Lock.Sprite).Sized(36, 36).At(Anchor.BottomRight, 9, -8).Floating();
        var (_, open) = states.AddLook(button, LevelItemState.IsOpened, Tone.Green);
        open.AddNumber().Saying($"{record.LevelIndex}");
        if (record.IsTutorialLevel)
        {
            var plaque = button.Rect.AddPlaque(190, 50).At(Anchor.Bottom, y: -50).Floating();
            plaque.AddHeading("map_tutorial", 28).Filling(new(16, 4, 16, 4));
        }
        var root = button.Object;
        root.Add(states);
        // The pulsation animation is looked up on the button's own object, not made here, so it
        // has to be there before this point.
        return root.Add(
            new LevelPassengerButton
            {
                typeLevel = TypeItem.Passenger,
                actionButton = button,
                _levelSO = record,
                pulsationAnimation = root.Get<ButtonPulsationAnimation>(),
                stateController = states,
            }
        );
    }
}
