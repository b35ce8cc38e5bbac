/*
 * Checks the manager that decides which of several overlapping views is visible. Views are kept in
 * a linked chain by order, and the manager tells them when to show or hide; the test views write
 * this to one shared list as a plus or minus with their name. AssertTold compares that list with
 * the expected sequence and empties it, so every check covers just what happened since the last
 * one. A full-screen ad hides whatever is in the chain.
 */
using Tovra;
using Tovra.ADS.Core;
using static Tovra.OrderedViewsManager;

namespace Ferrovane.Tests.Framework.UI;

public class OrderedViewsTests : EngineTest
{
    private readonly List<string> told = [];
    private readonly View a;
    private readonly View b;
    private readonly View c;

    public OrderedViewsTests() => (a, b, c) = (NewView("a"), NewView("b"), NewView("c"));

    [FreshFact]
    public void OnlyTheViewsOfTheHighestOrderAreVisible()
    {
        AddView(a, 1);
        AddView(b, 1);
        AssertTold("+a +b");

        // Order 0 asks for the next free place on top. Above two views of order 1, c gets 2, and
        // the next order is therefore 3.
        AddView(c, 0);
        AssertTold("+c -b -a");
        Assert.Equal(3, GetNextOrder());
        Assert.Equal([c, b, a], new[] { topNode!.value, lowestNode!.up!.value, topNode.down!.down!.value });

        RemoveView(c);
        // Removing a view twice must be harmless and tell nobody anything again.
        RemoveView(c);
        AssertTold("+b +a");
    }

    [FreshFact]
    public void ALowViewIsToldToHideAndWaitsForItsTurn()
    {
        AddView(a, 5);
        // A negative order is taken literally, unlike 0, so b goes to the bottom and is told at
        // once to hide.
        AddView(b, -100);
        AddView(c, 2);
        AssertTold("+a -b -c");
        Assert.EndsWith($"Your order: 2 < top order: 5 of {typeof(View).FullName}", Logged[^1].Message);

        RemoveView(a);
        RemoveView(c);
        AssertTold("+c +b");
    }

    [FreshFact]
    public void AddingAViewAgainMovesItOnlyWhenItsPlaceChanges()
    {
        AddView(a, 0);
        AddView(b, 0);
        // Already on top, b gains nothing from asking for the top again, so nothing is told. For
        // a, which lies below, the same request does move it.
        AddView(b, 0);
        AddView(a, 1);
        AssertTold("+a +b -a");

        AddView(a, 0);
        AssertTold("+a -b");
        AddView(a, 1);
        AssertTold("+b -a");
    }

    [FreshFact]
    public void AFullScreenAdHidesEveryViewAlsoThoseAddedMeanwhile()
    {
        AddView(a, 0);
        AdsInterop.isFullscreenAdVisible = true;
        // The new view would be on top but is told to hide because of the ad. When the ad ends, b
        // alone is shown, as a lies beneath it.
        AddView(b, 0);
        AssertTold("+a -a -b");
        Assert.False(IsVisibilityAny());

        AdsInterop.isFullscreenAdVisible = false;
        AssertTold("+b");
    }

    [FreshFact]
    public void AnAdThatOpenedBeforeTheFirstViewCountsToo()
    {
        AdsInterop.isFullscreenAdVisible = true;
        AddView(a, 0);
        AssertTold("-a");
    }

    [FreshFact]
    public void LostAndFailingViewsAreDroppedAndTheNextOneShows()
    {
        AddView(a, 1);
        AddView(b, 2);
        AddView(c, 3);
        told.Clear();
        b.WhenTold = () => throw new InvalidOperationException("broken");
        // Destroyed without RemoveView, so the chain still holds c until the manager notices the
        // loss and logs it.
        c.DestroyNow();

        AddView(null);
        RemoveView(null);
        RemoveView(NewView("stranger"));

        // b is in the list because it records the call before it throws; it is then dropped and a
        // takes its turn. The stranger, never added, leaves no mark.
        AssertTold("+b +a");
        Assert.Same(topNode, lowestNode);
        ExpectWarning("The view with order 3 was removed from memory");
        ExpectError("Ordered View InvalidOperationException - broken");
        ExpectError("is NULL", times: 2);
    }

    [FreshFact]
    public void AViewMayLeaveWhileItIsBeingTold()
    {
        AddView(a, 1);
        AddView(b, 1);
        // Set after b was shown, so it first acts when c covers b. The chain changes during the
        // round of calls, yet a must still be told, and b must not return when c leaves.
        b.WhenTold = () => RemoveView(b);
        AddView(c, 0);
        RemoveView(c);
        AssertTold("+a +b +c -b -a +a");
    }

    [FreshFact]
    public void SceneObjectsAndLinksFollowTheOrderAndLeaveWithTheirObjects()
    {
        var link = new ExternalLinkComponent { is_static = true };
        link.OnExternalLinkShow += () => told.Add("+link");
        link.OnExternalLinkHide += () => told.Add("-link");
        new SceneObject("link").Add(link);
        var lower = new SceneObject("lower").Add<OrderedSceneObject>().Object;
        var upper = new SceneObject("upper").Add<OrderedSceneObject>().Object;
        Assert.Equal((false, true), (lower.Active, upper.Active));

        upper.Active = false;
        Assert.True(lower.Active);

        upper.Active = true;
        lower.DestroyNow();
        upper.DestroyNow();
        AssertTold("+link -link +link");
        // These components take themselves out of the chain when destroyed, so the warning about
        // views removed from memory must not appear.
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warn);
    }

    private View NewView(string name) => new SceneObject(name).Add(new View(told));

    private void AssertTold(string expected)
    {
        Assert.Equal(expected, string.Join(' ', told));
        told.Clear();
    }

    private sealed class View(List<string> told) : Component, IOrderedView
    {
        public Action? WhenTold { get; set; }

        public void OnVisibilityChanged(bool visible)
        {
            // Recorded before the hook runs, so the call is listed even if the hook throws or
            // removes the view.
            told.Add((visible ? "+" : "-") + Object.Name);
            WhenTold?.Invoke();
        }
    }
}
