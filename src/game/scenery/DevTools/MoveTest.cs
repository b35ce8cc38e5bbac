/// <summary>A developer's test of motion: the object closes on its target by a growing share of the way each frame.</summary>
public sealed class MoveTest : Component
{
    public float speed = 0.5f;
    public Vector3 start;
    public Transform? des;
    public float fraction;

    protected override void OnFrame()
    {
        start = Transform.Position;
        if (des is null || fraction >= 1)
            return;
        fraction += Clock.Delta * speed;
        Transform.Position = Vector3.Lerp(start, des.Position, Math.Clamp(fraction, 0, 1));
    }
}
