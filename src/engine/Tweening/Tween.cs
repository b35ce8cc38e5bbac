namespace Ferrovane.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, in game time, whether or not its owner is active, and
/// dies with its owner. Make one with <see cref="Tweens"/>, <see cref="TransformTweens"/>, <see cref="UiTweens"/>
/// or as a <see cref="Sequence"/>, and chain its settings on straight away.
/// </summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>As a number of passes: it never finishes.</summary>
    public const int Forever = -1;

    private float delay;
    private int passes = 1;
    private bool goesBackAndForth;
    private bool isInRealTime;
    private Action? whenFinished;

    private double elapsed;
    private long frameOfPlay;
    private bool isStopped;

    /// <summary>Grows whenever someone takes control, which tells a move under way to give up.</summary>
    private int interventions;

    private protected Tween(SceneElement? owner)
    {
        MainThread.Require();
        Owner = owner;
        Play();
    }

    /// <summary>It has finished, been stopped or lost its owner.</summary>
    public bool IsDone => isFinished || IsDead;

    public bool IsPaused { get; private set; }

    internal SceneElement? Owner { get; }

    /// <summary>The sequence that plays it, if any.</summary>
    internal Sequence? Parent { get; set; }

    internal bool IsListed { get; set; }
    internal bool WasOrphaned => IsDead && !isStopped && !isFinished;

    private bool IsDead => isStopped || Owner is { IsDestroyed: true } || Parent is { IsDead: true };

    /// <summary>Waits before the first pass. Start values are read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        TakeControl();
        delay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays that many passes, or <see cref="Forever"/>, each from the start.</summary>
    public Tween Repeat(int count) => SetPasses(count, backAndForth: false);

    /// <summary>Plays that many passes, or <see cref="Forever"/>, every second one backwards: 2 is there and back.</summary>
    public Tween BackAndForth(int count) => SetPasses(count, backAndForth: true);

    /// <summary>Ignores the time scale. The steps of a sequence follow the sequence instead.</summary>
    public Tween InRealTime()
    {
        isInRealTime = true;
        return this;
    }

    /// <summary>Calls back after the last pass; never for a tween that is stopped or loses its owner.</summary>
    public Tween Then(Action? callback)
    {
        whenFinished += callback;
        return this;
    }

    public void Pause()
    {
        TakeControl();
        IsPaused = true;
    }

    /// <summary>Goes on after <see cref="Pause"/> or <see cref="Rewind"/>.</summary>
    public void Resume()
    {
        if (IsPaused)
            Play();
    }

    /// <summary>Puts the start values back and pauses before the delay. A finished tween can be rewound too.</summary>
    public void Rewind()
    {
        Pause();
        elapsed = 0;
        MoveTo(BeforeStart, new Sweep(this));
        Tweens.Enlist(this);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with every callback on the way. One that has no end just stops.</summary>
    public void Finish()
    {
        TakeControl();
        if (passes == Forever)
            Stop();
        else
            MoveTo(Duration, new Sweep(this));
    }

    /// <summary>Ends it for good, leaving the values as they are and calling nothing.</summary>
    public void Stop() => isStopped = true;

    internal void Advance()
    {
        // This frame's time passed before it was played; counting it would make a delay end early.
        if (frameOfPlay != Clock.Frame)
            elapsed += isInRealTime ? Clock.RealDelta : Clock.Delta;
        MoveTo(elapsed, new Sweep(this));
    }

    internal virtual bool Involves(SceneElement element) => Owner == element;

    private protected void TakeControl()
    {
        if (Parent is not null)
            throw new InvalidOperationException("This tween is a step of a sequence, which controls it.");
        interventions++;
    }

    private void Play()
    {
        IsPaused = false;
        frameOfPlay = Clock.Frame;
        Tweens.Enlist(this);
    }

    private Tween SetPasses(int count, bool backAndForth)
    {
        TakeControl();
        (passes, goesBackAndForth) = (count < 0 ? Forever : Math.Max(1, count), backAndForth);
        return this;
    }
}
