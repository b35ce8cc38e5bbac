/*
 * Checks how level map items choose the look for their state and how they answer a click. The
 * Controller helper builds a bare state controller with chosen looks, while Item builds a whole
 * item under its own canvas with one look for each state. Clicks go straight to the action button,
 * and the results are read from events, active objects and logged errors.
 */
using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;
using Game.UI.LinearMap;

namespace Ferrovane.Tests.UiScreens.Maps;

public class LevelItemTests : EngineTest
{
    /// <summary>
    /// Start of the error logged when a state has no look; the tests append the state in brackets,
    /// so this must match the logged text exactly.
    /// </summary>
    private const string MissingLook = "with not contain state";

    [FreshFact]
    public void OnlyTheFirstLookOfAStateShowsAndAMissingLookBringsBackThePreviousOne()
    {
        // The first argument is the initial state and the rest are the looks, here Locked, Locked,
        // Pass, Locked. Three looks fit the initial state, but just the one at index 0 may show.
        var (controller, looks) = Controller(
            LevelItemState.Locked,
            LevelItemState.Locked,
            LevelItemState.Locked,
            LevelItemState.Pass,
            LevelItemState.Locked
        );
        Assert.Equal([true, false, false, false], looks.Select(look => look.Active));

        controller.SwitchState(LevelItemState.Pass);
        Assert.Equal([false, false, true, false], looks.Select(look => look.Active));
        // There is no look for Current, so an error is logged and the controller returns to Pass,
        // both in what it shows and in CurrentState.
        controller.SwitchState(LevelItemState.Current);
        ExpectError($"{MissingLook}: (Current)");
        Assert.Equal([false, false, true, false], looks.Select(look => look.Active));
        Assert.Equal(LevelItemState.Pass, controller.CurrentState);
    }

    [FreshFact]
    public void WithNoLookForTheStateNorTheOneBeforeNothingShows()
    {
        var (controller, looks) = Controller(LevelItemState.Current, LevelItemState.Pass);
        // Once for the state asked, once for the one before, which is the first state as nothing was shown.
        ExpectError($"{MissingLook}: (Current)", times: 2);
        // Two errors follow from one call: Locked has no look, and neither has Current, the state
        // it falls back to. The Pass look is not used as a substitute.
        controller.SwitchState(LevelItemState.Locked);
        ExpectError($"{MissingLook}: (Locked)");
        ExpectError($"{MissingLook}: (Current)");
        Assert.All(looks, look => Assert.False(look.Active));
    }

    [FreshFact]
    public void ALockedLevelShakesItsPadlockAndAnOpenOneAsksForItsLevel()
    {
        var item = Standard();
        var asked = new List<int>();
        item.OnClickToOpenLevel += (_, number) => asked.Add(number);

        item.SetState(LevelItemState.Current);
        item.actionButton.Click();
        Assert.Equal([7], asked);

        item.SetState(LevelItemState.Locked);
        // A locked item still counts as clickable; its click goes to the padlock and not to
        // OnClickToOpenLevel, which is why the list stays at one entry.
        Assert.True(item.IsClickable);
        item.actionButton.Click();
        // Looks once during the shake, at 0.1 seconds, and again at 0.6, when the padlock must be
        // back exactly at its resting rotation.
        RunSeconds(0.1f);
        Assert.NotEqual(Quaternion.Identity, item.lockImage!.Transform.LocalRotation);
        RunSeconds(0.5f);
        Assert.Equal(Quaternion.Identity, item.lockImage.Transform.LocalRotation);
        Assert.Equal([7], asked);

        // With clicks off, a locked item does not even shake.
        item.isClickable = false;
        item.SetState(LevelItemState.Locked);
        item.actionButton.Click();
        RunSeconds(0.1f);
        Assert.Equal(Quaternion.Identity, item.lockImage.Transform.LocalRotation);
    }

    [FreshFact]
    public void StarsAreOnlyEverAdded()
    {
        var item = Standard();
        item.SetStars(3);
        // A lower count after a higher one takes nothing away: all three stars stay lit.
        item.SetStars(2);
        Assert.All(item.stars, star => Assert.True(star.Active));
    }

    [FreshFact]
    public void AnEndlessLevelIgnoresTapsUnlessOpenAndClickableAndATrainAnswersWhateverItsLook()
    {
        var endless = Item(new LevelItemInfinity { levelParams = new(), levelNumber = 3 });
        int endlessTaps = 0;
        endless.OnClick += (_, _) => endlessTaps++;
        // The first two cases each lack one condition, so only the third click is counted and the
        // total is 1.
        foreach (var (clickable, open) in new[] { (true, false), (false, true), (true, true) })
        {
            (endless.isClickable, endless.isOpen) = (clickable, open);
            endless.actionButton.Click();
        }
        Assert.Equal(1, endlessTaps);

        var train = Item(new LevelItemBuy());
        int trainTaps = 0;
        train.OnClick += _ => trainTaps++;
        // Locked is the look most likely to block a click, yet this item raises its event all the
        // same.
        train.SetState(LevelItemState.Locked);
        train.actionButton.Click();
        Assert.Equal(1, trainTaps);
    }

    /// <summary>
    /// Makes one look object per listed state, in the same order, so an index in the result matches
    /// the argument's place. A state may be listed twice or left out, which Item does not allow.
    /// </summary>
    private static (LevelItemStateController, SceneObject[]) Controller(
        LevelItemState initial,
        params LevelItemState[] states
    )
    {
        var root = new SceneObject("Item");
        var looks = states.Select((_, i) => root.AddChild($"Look {i}")).ToArray();
        var controller = root.Add(
            new LevelItemStateController
            {
                initState = initial,
                levelStates =
                [
                    .. states.Select(
                        (state, i) => new LevelItemStateContainer { LevelState = looks[i], State = state }
                    ),
                ],
            }
        );
        return (controller, looks);
    }

    /// <summary>
    /// Level 7, clickable, with its padlock and three stars. The stars start hidden so that a lit
    /// one must come from SetStars.
    /// </summary>
    private static LevelItemStandard Standard() =>
        Item(
            new LevelItemStandard
            {
                levelParams = new LevelParams(),
                levelNumber = 7,
                isClickable = true,
            },
            (item, root) =>
            {
                item.lockImage = root.AddChild("Padlock").Add<Picture>();
                item.stars = [.. Enumerable.Range(0, 3).Select(i => root.AddChild($"Star {i}"))];
                foreach (var star in item.stars)
                    star.Active = false;
            }
        );

    /// <summary>
    /// Attaches the item last, when its button, its extra parts from fill, the state looks and the
    /// pulse are already on the object. Anything the item looks up there as it is attached can
    /// therefore be found. The caller's fill runs after the button is set and before the looks are
    /// made.
    /// </summary>
    private static T Item<T>(T item, Action<T, SceneObject>? fill = null)
        where T : LevelItem
    {
        var canvas = new SceneObject("Canvas").Add<UiCanvas>().Rect;
        var root = canvas.AddChild("Item").Object;
        item.actionButton = root.Add<Button>();
        fill?.Invoke(item, root);
        var states = Enum.GetValues<LevelItemState>();
        root.Add(
            new LevelItemStateController
            {
                levelStates =
                [
                    .. states.Select(state => new LevelItemStateContainer
                    {
                        LevelState = root.AddChild($"{state}"),
                        State = state,
                    }),
                ],
            }
        );
        root.Add<ButtonPulsationAnimation>();
        return root.Add(item);
    }
}
