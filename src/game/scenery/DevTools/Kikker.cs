using Ferrovane.Engine.Physics;

/// <summary>A developer's keys for a body: C kicks it into a spin backwards, V puts it back where it began.</summary>
public sealed class Kikker : Component
{
    private const float KickSpin = 40;
    private const float KickTwist = 1e10f;

    public Body? rigid;
    public Vector3 pos;
    public Quaternion rot;

    public void Kick()
    {
        Log.Info("C");
        if (rigid.IsMissing())
            return;
        rigid.MaxSpin = KickSpin;
        rigid.Twist(-Transform.Right * KickTwist, PushKind.SpeedChange);
    }

    public void PutBack()
    {
        Log.Info("Default");
        (Transform.Position, Transform.Rotation) = (pos, rot);
    }

    protected override void OnCreated()
    {
        rigid ??= Object.Find<Body>();
        (pos, rot) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(KeyCode.C))
            Kick();
        else if (Input.WasKeyPressed(KeyCode.V))
            PutBack();
    }
}
