namespace Game.PassengersMod;

/// <summary>
/// A fork: a ring of routes, one current, with an arrow for each. A locomotive that runs in takes the current
/// route, and its carriages with it. A start point routes only the first train that reaches it.
/// </summary>
public sealed class ForkPoint : TrackTrigger
{
    public bool _isClockPath;
    public bool _isStartPoint;
    public SetPathDirection[] _pathDirection = [];
    public SceneObject[] _arrowObject = [];
    public int _currentPathIndex;
    public SetPathDirection? _currentPath;

    public bool IsStartPoint => _isStartPoint;

    public void ChangePath()
    {
        if (_pathDirection.Length == 0)
            return;
        ShowArrow(_currentPathIndex, false);
        _currentPathIndex = (_currentPathIndex + 1) % _pathDirection.Length;
        _currentPath = _pathDirection[_currentPathIndex];
        ShowArrow(_currentPathIndex, true);
    }

    protected override void OnFirstFrame()
    {
        if (_pathDirection.Length > 0)
            _currentPath = _pathDirection[_currentPathIndex];
        for (int i = 0; i < _arrowObject.Length; i++)
            ShowArrow(i, i == _currentPathIndex);
    }

    protected override void OnTrain(Train train)
    {
        if (_currentPath.Exists() && _currentPath.Path.Exists())
            train.SetPath(_currentPath.Path);
        if (_isStartPoint)
            Object.Active = false;
    }

    private void ShowArrow(int index, bool isShown)
    {
        if (index < _arrowObject.Length && _arrowObject[index].Exists())
            _arrowObject[index].Active = isShown;
    }
}
