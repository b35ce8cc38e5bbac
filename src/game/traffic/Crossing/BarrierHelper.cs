namespace Game;

/// <summary>The "go" or "stop" hint beside a barrier, which can be tapped instead of it.</summary>
public sealed class BarrierHelper : Component
{
    public SceneObject? _goObject,
        _stopObject;
    public Barrier? _barrier;

    public void SetHelperState(bool isClousedBarrier)
    {
        HideAllObjects();
        if ((isClousedBarrier ? _stopObject : _goObject).OrNull() is { } shown)
            shown.Active = true;
    }

    public void HideAllObjects()
    {
        if (_goObject.Exists())
            _goObject.Active = false;
        if (_stopObject.Exists())
            _stopObject.Active = false;
    }

    /// <summary>The tap on the hint.</summary>
    public void ClickHelper() => _barrier.OrNull()?.HitBarrier();
}
