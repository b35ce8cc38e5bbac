/*
 * Checks the hint, the warning flag, the phrase count and the clips that sound as trains meet a
 * line's triggers and a crossing's sound collider. The first test sends a whole train along the
 * line. The others build bare locomotives and set their positions by hand, running a few frames
 * after each move so that the contact is noticed. Results are read from the line's sides, from
 * `line.sound`, from the static `phraseCounter` and from the list of clips that `Sounding` gives.
 */
using Ferrovane.Engine.Physics;
using Game.Scripts.Core;
using Game.Scripts.GameSettings;
using static Ferrovane.Tests.Game.Traffic.TrafficFixtures;

namespace Ferrovane.Tests.Game.Traffic;

public class TrainWarningTests : TrainTest
{
    /// <summary>
    /// Field initialisers run before the base constructors, so the controller and the line are
    /// built before `TrainTest` adds its clips and its `Voice`. Neither can rely on them while it
    /// is being made.
    /// </summary>
    private readonly GameController level = Controller();
    private readonly TrainWay line = Line("Line", points: 3, length: 40, isFixedDirection: true);

    /// <summary>
    /// With "talking", the clip already being spoken keeps the new phrase from sounding, yet the
    /// bell rings. With "over" both are silent. The hint, the warning and the count are expected
    /// alike in all three cases. The expected clips stand in sorted order, because the test sorts
    /// what it hears.
    /// </summary>
    [FreshTheory]
    [InlineData("playing", "phrase train_bell")]
    [InlineData("talking", "long train_bell")]
    [InlineData("over", "")]
    public void AComingTrainShowsTheHintRingsAndIsCalledOutOnce(string moment, string heard)
    {
        if (moment == "talking")
            Voice.TalkQueue("long");
        if (moment == "over")
            level.currentGameState = GameState.GameOver;
        var side = line.Side("right");
        var train = Train("Express", slots: 0).Spawn().Get<TrainController>();
        train.PlaceTrain(line, 10);
        RunFrames();
        Assert.Equal(("Hidden", false), (side.Hint, side.IsWarning));

        // The nose reaches the start trigger, 10 along, after 0.9 s.
        RunSeconds(1.1f);
        Assert.Equal(("Shown", true, 1), (side.Hint, side.IsWarning, RawEventTrigger.phraseCounter));
        // The train's own running sound aside.
        var calls = Sounding
            .Split(' ')
            .Where(clip => clip != train.Object.Get<Ferrovane.Engine.Sound.SoundSource>().Clip!.Name);
        Assert.Equal(heard, string.Join(' ', calls.Select(Named).Order()));

        // At 2.1 s the count is still 1, so the call was not repeated while the warning lasted. By
        // 3.1 s the hint is hidden and the count has gone up to 2.
        RunSeconds(1);
        Assert.Equal(1, RawEventTrigger.phraseCounter);
        RunSeconds(1);
        Assert.Equal(("Hidden", false, 2), (side.Hint, side.IsWarning, RawEventTrigger.phraseCounter));

        // Any clip whose name begins with "n-" counts as the phrase, so the test does not depend
        // on which of them is spoken.
        static string Named(string clip) => clip.StartsWith("n-", StringComparison.Ordinal) ? "phrase" : clip;
    }

    [FreshFact]
    public void ATriggerReactsOnlyToALocomotiveOnItsSideAndOnlyOnceInThreeSeconds()
    {
        var (right, left) = (line.Side("right"), line.Side("left"));
        var start = right.Params.RawEventTrigger_Start!;
        var loco = new SceneObject("Loco");
        loco.Add(new Body { IsKinematic = true });
        loco.Add(new BoxShape());
        // The wagon has a shape of its own but no `TrainController`, only a parent with one. Its
        // touch must not count as the locomotive's.
        var wagon = loco.AddChild("Wagon").Add(new BoxShape());
        loco.Add<TrainController>();

        Visit(start.Transform.Position);
        Assert.Equal((1, true, "Shown"), (RawEventTrigger.phraseCounter, start.isTrainCatched, right.Hint));
        // This second visit comes about 2 s after the first, inside the three seconds, and leaves
        // the count at 1. One more second clears `isTrainCatched`.
        RunSeconds(2);
        Visit(start.Transform.Position);
        Assert.Equal(1, RawEventTrigger.phraseCounter);

        RunSeconds(1);
        Assert.False(start.isTrainCatched);
        wagon.Transform.Position = start.Transform.Position;
        RunFrames(3);
        Assert.Equal(1, RawEventTrigger.phraseCounter);
        // The same locomotive on the left side's start trigger changes nothing. The visit to the
        // right one then raises the count to 2, which shows that the trigger was ready again and
        // that the wagon was ignored for what it is.
        Visit(left.Params.RawEventTrigger_Start!.Transform.Position);
        Assert.Equal(("Hidden", 1), (left.Hint, RawEventTrigger.phraseCounter));
        Visit(start.Transform.Position);
        Assert.Equal(2, RawEventTrigger.phraseCounter);

        void Visit(Vector3 place)
        {
            loco.Transform.Position = place;
            RunFrames(3);
            // Lifting the locomotive far above the track ends the contact, so the next visit is a
            // new entry.
            loco.Transform.Position = new(0, 100, 0);
            RunFrames(3);
        }
    }

    [FreshFact]
    public void TheCrossingSoundsWhileTrainsCrossAndFadesOnceTheLastHasLeft()
    {
        // Collects the event's values in order: true for each train that enters, false once none
        // is left on a crossing.
        List<bool> heard = [];
        RailSoundCollider.OnSoundColliderEvent += heard.Add;
        var crossing = Crossing();
        var (first, second) = (Locomotive("First"), Locomotive("Second"));
        var inside = new Vector3(0, 1, 0);

        first.Transform.Position = inside;
        RunFrames(3);
        Assert.Equal(("RailAcross", 0.4f), (Sounding, line.sound!.Volume()));
        second.Transform.Position = inside;
        RunFrames(3);
        Assert.Equal([true, true], heard);
        Assert.Equal("RailAcross", Sounding);
        Assert.Equal(2, crossing.list_AllTrainsAcrossing.Count);

        // Switching a train off while it stands inside must count as leaving. No event follows,
        // because the second train is still there.
        first.Object.Active = false;
        RunSeconds(1);
        Assert.Equal(("RailAcross", 2), (Sounding, heard.Count));
        second.Transform.Position = new(0, 1, 50);
        RunSeconds(1);
        Assert.Equal([true, true, false], heard);
        // `line.sound` is already null while the clip can still be heard fading. It is silent by
        // 2.2 s after the last train left.
        Assert.Equal(("RailAcross", null), (Sounding, line.sound));
        RunSeconds(1.2f);
        Assert.Equal("", Sounding);
    }

    /// <summary>The two lines of a double track, or two crossings nearer than a train is long.</summary>
    [FreshFact]
    public void TheCrossingSoundsOnWhileATrainIsOnAnyCrossing()
    {
        List<bool> heard = [];
        RailSoundCollider.OnSoundColliderEvent += heard.Add;
        var (near, far) = (Crossing(), Crossing());
        // The boxes are 10 long and 40 apart, so they do not overlap, and a train at 100 is clear
        // of both.
        far.Transform.Position = new(0, 0, 40);
        var (first, second) = (Locomotive("First"), Locomotive("Second"));

        first.Transform.Position = new(0, 1, 0);
        RunFrames(3);
        second.Transform.Position = new(0, 1, 40);
        RunFrames(3);
        // The near crossing is now empty, but the second train stands on the far one. No false may
        // be raised until that train has left too.
        first.Transform.Position = new(0, 1, 100);
        RunFrames(3);
        Assert.Equal([true, true], heard);
        Assert.Equal("RailAcross", Sounding);

        second.Transform.Position = new(0, 1, 100);
        RunFrames(3);
        Assert.Equal([true, true, false], heard);
    }

    [FreshFact]
    public void ARestartSilencesTheCrossingButLeavesTheTrainsAndAnEndedPlayIsSilent()
    {
        Crossing();
        var train = Locomotive("Train");
        train.Transform.Position = new(0, 1, 0);
        RunFrames(3);
        // Any count but zero will do here, so that the reset by the restart can be seen.
        RawEventTrigger.phraseCounter = 5;

        Raise(nameof(GameController.OnRestart));
        Assert.Equal((0, null), (RawEventTrigger.phraseCounter, line.sound));
        RunSeconds(2.2f);
        Assert.Equal("", Sounding);

        level.currentGameState = GameState.GameOver;
        // The train has to leave first, so that its return is a new entry, which makes no sound
        // once the game is over.
        train.Transform.Position = new(0, 1, 50);
        RunFrames(3);
        train.Transform.Position = new(0, 1, 0);
        RunFrames(3);
        Assert.Equal("", Sounding);
    }

    private static RailSoundCollider Crossing()
    {
        var crossing = new SceneObject("Crossing");
        crossing.Add(new BoxShape { Size = new(4, 2, 10), IsTrigger = true });
        return crossing.Add<RailSoundCollider>();
    }

    private static TrainController Locomotive(string name)
    {
        var loco = new SceneObject(name);
        // Starts well outside the crossings, so that a train enters only when a test moves it.
        loco.Transform.Position = new(0, 1, -50);
        loco.Add(new Body { IsKinematic = true });
        loco.Add(new BoxShape());
        return loco.Add<TrainController>();
    }
}
