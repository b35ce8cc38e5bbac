namespace Game;

/// <summary>The "go" or "stop" hint beside a barrier, which can be tapped instead of it.</summary>
public sealed class BarrierHelper : Component
{
    public SceneObject? _goObject,
        _stopObject;
    public Barrier? _barrier;

    public void SetHelperState(bool isClousedBarrier) => throw new NotImplementedException();

    public void HideAllObjects() => throw new NotImplementedException();

    public void ClickHelper() => throw new NotImplementedException();
}
