/*
 * Checks SafeEvent, a delegate list whose += and -= operators return the event to keep, starting
 * from null. The handlers A, B and C append their letter to calls, so the text shows who ran and
 * in which order, including when handlers change the list during a raise.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.Core;

public class SafeEventTests : EngineTest
{
    private SafeEvent<Action>? happened;
    private string calls = "";

    [FreshFact]
    public void AHandlerIsHeldOnceAndOneThatThrowsIsDropped()
    {
        happened += A;
        happened += A;
        happened += () => throw new IOException("boom");
        happened += B;

        // The first raise runs A, reports and drops the thrower, then runs B; the second runs A
        // and B again, giving "abab" and a single error.
        happened.Invoke();
        happened.Invoke();
        ExpectError("SafeEvent IOException - boom");
        Assert.Equal("abab", calls);

        happened -= A;
        happened -= B;
        Assert.False(happened);
    }

    [FreshFact]
    public void HandlersMayComeAndGoDuringARaise()
    {
        // Three handlers are held at the start. Removing A moves C up to the second turn and B
        // takes the third, hence "cb".
        happened += () => happened = happened - A + B;
        happened += A;
        happened += C;
        happened.Invoke();
        Assert.Equal("cb", calls);

        happened?.Clear();
        // Here one handler is held at the start, so the added A gets no turn in this raise but is
        // counted afterwards.
        happened += () => happened += A;
        happened.Invoke();
        Assert.Equal(("cb", 2), (calls, happened?.Count));
    }

    [FreshFact]
    public void InvokeAndClearKeepsOnlyWhatWasSubscribedMeanwhile()
    {
        happened += () => happened += B;
        happened += A;
        happened.InvokeAndClear();

        Assert.Equal("a", calls);
        Assert.Equal([B], happened!.GetInvocationList());
    }

    private void A() => calls += "a";

    private void B() => calls += "b";

    private void C() => calls += "c";
}
