using Ferrovane.Engine.Graphics;
using Game.PassengersMod;
using Tovra;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>The rig at the point looked at, and the orthographic camera hanging back from it along its view.</summary>
internal static class CameraRig
{
    private const float Distance = 16;

    public static LevelSO.CamSettings Settings(PassengerLevelFile file) =>
        new()
        {
            StartCamPosition =
                new Vector3(file.Camera.Look[0], 0, file.Camera.Look[1]) * PassengerLevelBuilder.Scale,
            StartCamRotation = new(file.Camera.Pitch, file.Camera.Yaw, 0),
            CamSize = file.Camera.Size,
        };

    public static LevelCameraController Build(SceneObject level, PassengerLevelFile file)
    {
        var rig = level.AddChild("CameraRig");
        var holder = rig.AddChild("Main Camera", new(0, 0, -Distance));
        var camera = holder.Add(
            new Camera
            {
                IsOrthographic = true,
                HalfHeight = file.Camera.Size * PassengerLevelBuilder.Scale,
                Near = 1,
                Far = 60,
            }
        );
        // Levels are framed at 16:9. A narrower screen sees more above and below rather than lose the track's ends
        // at the sides; a wider one keeps the height and sees more country at the sides.
        holder.Add(new SmartAspectRatio { aspects = [new(16, 9, 0), new(1, 2, 2)] });
        return rig.Add(
            new LevelCameraController
            {
                _camera = camera,
                _timeToZoom = 1.2f,
                _zoomFactor = file.Camera.Size * PassengerLevelBuilder.Scale * 0.45f,
            }
        );
    }
}
