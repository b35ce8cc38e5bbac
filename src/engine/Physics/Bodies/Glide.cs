namespace Ferrovane.Engine.Physics;

/// <summary>
/// Turns the moves of a kinematic body's transform into motion. Moves come once a frame and a slow frame's move is
/// long, so the simulation follows in short strides: it must meet a car with the train's nose, not with its middle.
/// </summary>
internal sealed class Glide
{
    /// <summary>A move faster than this, in metres per second, is a jump: it has no velocity and sweeps nothing.</summary>
    private const float TopSpeed = 80;

    private const float ShortestStride = 0.4f;
    private const float CatchUpRate = 1.25f;

    private static readonly List<Glide> Moving = [];

    private readonly Body body;
    private readonly Action wake;
    private Vector3 position;
    private long lastMoveFrame;
    private bool isMoving;

    public Glide(Body body) => (this.body, wake) = (body, Wake);

    /// <summary>From where the transform is to where the simulation has the body.</summary>
    public Vector3 Lag { get; private set; }

    public static void AdvanceAll()
    {
        foreach (var glide in Moving)
            glide.Advance();
    }

    public static void MeasureFrame()
    {
        foreach (var glide in Moving)
        {
            glide.Measure();
            if (glide.lastMoveFrame == Clock.Frame || Clock.Delta == 0)
                continue;
            glide.body.Velocity = Vector3.Zero;
            glide.isMoving = glide.Lag != Vector3.Zero;
        }
        Moving.RemoveAll(static glide => !glide.isMoving);
    }

    public void Start()
    {
        position = body.Transform.Position;
        body.Transform.Moved += wake;
    }

    public void Stop()
    {
        body.Transform.Moved -= wake;
        Moving.Remove(this);
        (isMoving, Lag) = (false, Vector3.Zero);
    }

    private void Wake()
    {
        if (!isMoving)
            Moving.Add(this);
        isMoving = true;
    }

    private void Measure()
    {
        var move = body.Transform.Position - position;
        if (move == Vector3.Zero)
            return;
        (position, lastMoveFrame) = (body.Transform.Position, Clock.Frame);
        bool glides = move.Length() < TopSpeed * Clock.Delta;
        (body.Velocity, Lag) = glides ? (move / Clock.Delta, Lag - move) : default;
    }

    private void Advance()
    {
        Measure();
        float stride = MathF.Max(ShortestStride, CatchUpRate * body.Velocity.Length() * Clock.PhysicsStep);
        Lag = Lag.Approach(Vector3.Zero, stride);
        foreach (var collider in body.Colliders)
        {
            if (collider.Lag != Lag)
                ColliderIndex.MarkMoved(collider);
        }
    }
}
