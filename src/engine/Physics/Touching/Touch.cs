namespace Ferrovane.Engine.Physics;

/// <summary>Two colliders that overlap. Touches are pooled by <see cref="TouchNews"/>.</summary>
internal sealed class Touch
{
    /// <summary>The first collider's listeners and then the second's; only the first few may have been told.</summary>
    private readonly List<ITriggerListener> listeners = [];

    private int firstSideCount;
    private int toldCount;

    /// <summary>The two pieces that overlapped last.</summary>
    public (Piece First, Piece Second) Pieces { get; set; }

    public Collider First { get; private set; } = null!;
    public Collider Second { get; private set; } = null!;
    public bool IsTrigger { get; private set; }
    public bool IsOver { get; private set; }
    public long LastSeen { get; set; }

    /// <summary>As the second collider feels it; null when there is none to report.</summary>
    public Contact? Contact { get; set; }

    public bool HasStayListener => listeners.Exists(static listener => listener is ITriggerStayListener);

    public Collider Other(Collider one) => one == First ? Second : First;

    public void Begin(Collider first, Collider second)
    {
        (First, Second, IsTrigger) = (first, second, first.IsTrigger || second.IsTrigger);
        (IsOver, toldCount) = (false, 0);
        first.Touches.Add(this);
        second.Touches.Add(this);
    }

    public void TellBegun()
    {
        if (IsTrigger)
            TellEntered();
        else if (Contact is { } contact)
        {
            Audience.TellContact(First, new(Second, contact.Point, -contact.Normal));
            Audience.TellContact(Second, contact);
        }
    }

    public void TellStaying()
    {
        for (int i = 0; i < toldCount && !IsOver; i++)
        {
            if (listeners[i] is ITriggerStayListener listener)
                Audience.Tell(listener, SeenBy(i), static (each, other) => each.OnStaying(other));
        }
    }

    /// <summary>Exactly those who were told of the entry are told of the exit.</summary>
    public void End()
    {
        IsOver = true;
        First.Touches.Remove(this);
        Second.Touches.Remove(this);
        for (int i = 0; i < toldCount; i++)
            Audience.Tell(listeners[i], SeenBy(i), static (each, other) => each.OnLeft(other));
    }

    /// <summary>Lets go of the scene, which a pooled touch would otherwise keep in memory.</summary>
    public void Forget()
    {
        (First, Second, Pieces, Contact) = (null!, null!, default, null);
        listeners.Clear();
    }

    private void TellEntered()
    {
        Audience.Gather(First, listeners);
        firstSideCount = listeners.Count;
        Audience.Gather(Second, listeners);
        while (toldCount < listeners.Count && !IsOver)
        {
            int next = toldCount++;
            Audience.Tell(listeners[next], SeenBy(next), static (each, other) => each.OnEntered(other));
        }
    }

    private Collider SeenBy(int listener) => listener < firstSideCount ? Second : First;
}
