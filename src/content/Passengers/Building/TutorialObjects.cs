/*
 * Sets up the passengers tutorial as six lesson states on one holder, with a canvas for their
 * hints and hands, and a set of track points. Build adds the controller first, because the hands
 * and the points both refer to it, then creates the states and hands it the list. The states form
 * a chain through _myTutorialState and _nextState, from StopTrain to EndTutorial. Each track point
 * holds the controller and the lesson it stands for. Hint and Hand return objects that are
 * switched off, so nothing shows until a lesson's object is made active.
 */
using Ferrovane.Content.Passengers.Hud;
using Ferrovane.Content.Tutorial;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.UI;
using Game.PassengersMod;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// The passengers tutorial inside its level object: the lessons, their hints and hands on a canvas of their own,
/// and the track points that start them.
/// </summary>
internal static class TutorialObjects
{
    private const float HandSize = 110;
    private const float HintWidth = 600;

    /// <param name="world">Where the track points go, in the level's metres.</param>
    public static void Build(
        SceneObject level,
        SceneObject world,
        PassengerLevelSource source,
        LevelController controller,
        Train? otherTrain,
        ForkController? fork
    )
    {
        var screen = Screens.Create("TutorialCanvas", sortOrder: 1);
        screen.Object.MoveUnder(level);
        var holder = level.AddChild("Tutorial");
        var tutorial = holder.Add(
            new PassengerTutorialStateController
            {
                _levelController = controller,
                _tutorialCanvas = screen.Object,
            }
        );
        // Reads the controller's train at each call rather than now, so a train set or changed
        // later is still followed. While it is null, PointsAt leaves the hand where it is.
        Transform? Train() => tutorial._train?.Transform;

        var stop = holder.Add(
            new StopTrainTutorialState
            {
                _myTutorialState = TutorialStateType.StopTrain,
                _nextState = TutorialStateType.MoveTrain,
                _notPassengerTrain = otherTrain,
                _helperText = Hint(screen, "pass_tutorial_stop"),
                _finger = Hand(screen, Train),
                _endText = Hint(screen, "pass_tutorial_stopped"),
            }
        );
        var move = holder.Add(
            new ContinueMoveTrainStateTutorial
            {
                _myTutorialState = TutorialStateType.MoveTrain,
                _nextState = TutorialStateType.StationState,
                _helperText = Hint(screen, "pass_tutorial_go"),
                _finger = Hand(screen, Train),
            }
        );
        var station = holder.Add(
            new StationStateTutorial
            {
                _myTutorialState = TutorialStateType.StationState,
                _nextState = TutorialStateType.ForkState,
                _helperText = Hint(screen, "pass_tutorial_station"),
            }
        );
        // The fork may be null in a level without one; its hand then has no target and stays at
        // the centre where Hand pinned it.
        var switching = holder.Add(
            new ForkTutorialState
            {
                _myTutorialState = TutorialStateType.ForkState,
                _nextState = TutorialStateType.PassengerState,
                _forkController = fork,
                _helperText = Hint(screen, "pass_tutorial_fork"),
                _finger = Hand(screen, () => fork?.Transform),
            }
        );
        var passengers = holder.Add(
            new PassengerStationState
            {
                _myTutorialState = TutorialStateType.PassengerState,
                _nextState = TutorialStateType.EndTutorial,
                _helperText = Hint(screen, "pass_tutorial_tickets"),
            }
        );
        var end = holder.Add(new EndPassengerTutorial { _myTutorialState = TutorialStateType.EndTutorial });
        // Listed in the order of the _nextState chain. A new lesson needs a place here as well as
        // a link from the lesson before it.
        tutorial._baseStateTutoril = [stop, move, station, switching, passengers, end];

        var points = world.AddChild("TutorialPoints");
        for (int i = 0; i < source.File.Lessons.Count; i++)
        {
            var plan = source.File.Lessons[i];
            // The index keeps names distinct when a lesson occurs twice, as in "ForkState (3)" and
            // "ForkState (5)".
            var point = TrackObjects.TriggerAt(points, $"{plan.Lesson} ({i})", source, plan);
            point.Add(
                new PassengerTutorialPoint { _tutorialController = tutorial, _tutorialState = plan.Lesson }
            );
        }
    }

    private static SceneObject Hint(UiRect screen, string key)
    {
        var plaque = screen.AddPlaque(HintWidth, 88);
        // Held by its top, so that a hint of three lines grows the plaque downwards instead of spilling out of it.
        plaque.Pivot = new(0.5f, 1);
        plaque.At(Anchor.Top, 0, -28).AsColumn(padding: new(24, 14, 24, 14)).Named(key);
        // The text width is the plaque's less the side padding: 600 - 24 - 24 = 552. Change the 48
        // together with the padding.
        plaque.AddHeading(key, 30).Flowing(HintWidth - 48);
        plaque.Object.Active = false;
        return plaque.Object;
    }

    private static SceneObject Hand(UiRect screen, Func<Transform?> target)
    {
        // Pinned to the centre because PointsAt writes offsets measured from the middle of the
        // window: a target seen at x = 1200 in a window 1600 wide, at 2 pixels per unit, gives
        // (1200 - 800) / 2 = 200.
        var holder = screen.AddChild("Finger").Pin(Anchor.Centre, Vector2.Zero);
        holder.Object.Add(new PointsAt { target = target });
        // The hand is a child of the holder, so the tapping animation moves the hand while
        // PointsAt moves the holder, and neither overwrites the other.
        var hand = TappingHand.AddTo(holder, HandSize);
        holder.Object.Add(new Animator { IsInRealTime = true }).Add(TappingHand.Tap(hand.Transform));
        holder.Object.Active = false;
        return holder.Object;
    }
}
