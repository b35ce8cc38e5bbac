using Ferrovane.Engine.Physics;

/// <summary>
/// A developer's keys for watching one body in slow motion: F slows it to a fifth, G brings it back. It carries
/// its own gravity, scaled like its time.
/// </summary>
public sealed class SlowDown : Component
{
    public const float Slow = 0.2f;

    public bool first = true;
    public float _timeScale = 1;

    private Body? body;

    public void SetTimeScale(float scale)
    {
        if (body.IsMissing() || scale <= 0)
            return;
        if (!first)
        {
            body.Mass *= _timeScale;
            body.Velocity /= _timeScale;
            body.Spin /= _timeScale;
        }
        first = false;
        _timeScale = scale;
        body.Mass /= scale;
        body.Velocity *= scale;
        body.Spin *= scale;
    }

    protected override void OnCreated()
    {
        body = Object.Find<Body>();
        // Its gravity is this component's, or the body would fall at full speed as well.
        body?.HasGravity = false;
        SetTimeScale(_timeScale);
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(KeyCode.F))
        {
            Log.Info("KeyCode.F");
            SetTimeScale(Slow);
        }
        else if (Input.WasKeyPressed(KeyCode.G))
        {
            Log.Info("KeyCode.G");
            SetTimeScale(1);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (body.Exists())
            body.Velocity += PhysicsWorld.Gravity * Clock.PhysicsStep * _timeScale;
    }
}
