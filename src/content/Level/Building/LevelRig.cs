using Ferrovane.Content.Level.Hud;
using Ferrovane.Engine.Graphics;
using Game.Scripts.Core;
using Tovra.ADS.Core;

namespace Ferrovane.Content.Level.Building;

/// <summary>What runs the level: the sun, the follow camera, the controller with its look point, the sound and the HUD.</summary>
internal static class LevelRig
{
    public const string LookPoint = "LookPointFirst";

    /// <param name="hudPanels">False gives a HUD without its timer and panels, for a level that brings its own.</param>
    public static (GameUIManager Hud, GameController Controller) Build(
        LevelSource source,
        int level,
        bool hudPanels = true
    )
    {
        Sun(source);
        // The look point rides on the controller's object, which the slow motion moves and a crash shakes.
        var controllerObject = new SceneObject("GameController");
        var lens = Camera(source, controllerObject);
        // A tap on the banner, or just beside it, is the banner's, never the barrier's drawn behind it.
        lens.Object.AddChild("BannerBox").Add<BannerPannelCollider>();

        new SceneObject("SoundEffects").Add<SoundEffectsController>();
        var hud = LevelHud.Build(lens, hudPanels);

        var controller = controllerObject.Add(
            new GameController
            {
                currentLevel = LevelSets.CurrentLevel,
                EasyParam = LevelSets.Get(level, "Easy"),
                MediumParam = LevelSets.Get(level, "Medium"),
                HardParam = LevelSets.Get(level, "Hard"),
                InfinityParams = LevelSets.Get(level, "Enf"),
                ubloodEffect = LevelHud.DamageFlashOf(hud),
            }
        );
        return (hud, controller);
    }

    public static void Sun(LevelSource source)
    {
        var light = source.Theme.Light;
        var sun = new SceneObject("Sun").Add(light.Sun());
        sun.Transform.Angles = light.SunAngles(source.File.Camera.Yaw);
    }

    /// <summary>The follow camera, looking at a point that rides on the holder.</summary>
    public static Camera Camera(LevelSource source, SceneObject holder)
    {
        var view = source.Layout.Camera;
        var look = holder.AddChild(LookPoint, view.Look);
        look.Transform.LocalRotation = view.Turn;

        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = view.Position;
        camera.Transform.Face(view.Look);
        var lens = camera.Add(
            new Camera
            {
                FieldOfView = view.FieldOfView,
                Near = 5,
                Far = 500,
            }
        );
        camera.Add(
            new SmoothFollow2
            {
                distance = view.Distance,
                height = view.Height,
                target = look.Transform,
            }
        );
        return lens;
    }
}
