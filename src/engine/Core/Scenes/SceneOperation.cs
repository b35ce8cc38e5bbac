namespace Ferrovane.Engine;

/// <summary>A scene load or unload under way. Operations advance at the start of a frame, in the order asked for.</summary>
public sealed class SceneOperation : IWaitable
{
    /// <summary>The progress of a load whose scene is built and waits to be opened.</summary>
    public const float Prepared = 0.9f;

    private readonly Func<Action> prepare;
    private Action? finish;

    /// <param name="prepare">Does the slow work and returns what makes it take effect.</param>
    internal SceneOperation(Func<Action> prepare) => this.prepare = prepare;

    /// <summary>Raised once it is done; a handler added later than that is called at once.</summary>
    public event Action<SceneOperation> Completed
    {
        add
        {
            if (IsDone)
                Guarded.Raise(value, this);
            else
                Listeners += value;
        }
        remove => Listeners -= value;
    }

    /// <summary>While false, the operation stops at <see cref="Prepared"/> and the open scenes stay as they are.</summary>
    public bool MayActivate { get; set; } = true;

    public float Progress =>
        IsDone ? 1
        : finish is null ? 0
        : Prepared;

    public bool IsDone { get; private set; }

    private Action<SceneOperation>? Listeners { get; set; }

    internal void Advance()
    {
        if (finish is null)
            finish = prepare();
        else if (MayActivate)
        {
            finish();
            IsDone = true;
            Guarded.Raise(Listeners, this);
        }
    }
}
