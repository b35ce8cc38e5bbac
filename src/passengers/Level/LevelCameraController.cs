using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Game.PassengersMod;

/// <summary>The level's camera rig: placed as the record says, and zoomed to a crash in real time.</summary>
public sealed class LevelCameraController : Component
{
    /// <summary>Orthographic; hangs below the rig, so that moving the rig centres the view.</summary>
    public Camera? _camera;
    public float _timeToZoom = 1;

    /// <summary>The orthographic half height that the crash zoom reaches.</summary>
    public float _zoomFactor = 4;
    public float _startCamSize;
    public Tween? _zoomTween;
    public Tween? _moveTween;

    public void Init(LevelSO.CamSettings settings)
    {
        _zoomTween?.Stop();
        _moveTween?.Stop();
        Transform.Position = settings.StartCamPosition;
        Transform.Rotation = Rotations.FromDegrees(settings.StartCamRotation);
    }

    public void ResetCamSize()
    {
        if (_camera.Exists())
            _camera.HalfHeight = _startCamSize;
    }

    public void ZoomToCrashTrain(Vector3 crashPos)
    {
        _moveTween?.Stop();
        _zoomTween?.Stop();
        _moveTween = Transform.MoveTo(crashPos, _timeToZoom, Ease.Linear).InRealTime();
        if (_camera.Exists())
        {
            var camera = _camera;
            _zoomTween = Tweens
                .Change(
                    this,
                    () => camera.HalfHeight,
                    size => camera.HalfHeight = size,
                    _zoomFactor,
                    _timeToZoom,
                    Ease.Linear
                )
                .InRealTime();
        }
    }

    protected override void OnFirstFrame()
    {
        if (_camera.Exists())
            _startCamSize = _camera.HalfHeight;
    }

    protected override void OnDestroyed()
    {
        _zoomTween?.Stop();
        _moveTween?.Stop();
    }
}
