using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Content.Level.Themes;

/// <summary>
/// Fields, orchards and a farmyard under a midday sun. Its kinds are the shared ones, a farm's grain silos, and
/// what turns in the wind or the water: a windmill, a wind pump and a water mill.
/// </summary>
public static class Farmland
{
    public static readonly Theme Theme = new("farmland", Palette.Farmland)
    {
        Things = new Dictionary<string, Func<SceneryKit, Shape>>
        {
            ["grainSilos"] = kit => new GrainSilos(kit.Palette, kit.Random).Build(),
        },
        Movers = new Dictionary<string, Action<SceneryKit, SceneObject>>
        {
            ["windmill"] = (kit, placed) =>
            {
                var mill = new Windmill(kit.Palette, kit.Random);
                Turning(placed, mill.Tower(), mill.Sails(), Windmill.Hub, new(0, 0, -360), seconds: 9);
            },
            ["windPump"] = (kit, placed) =>
            {
                var pump = new WindPump(kit.Palette);
                Turning(placed, pump.Tower(), pump.Wheel(), WindPump.Hub, new(0, 0, 360), seconds: 3.2f);
            },
            ["waterMill"] = (kit, placed) =>
            {
                var mill = new WaterMill(kit.Palette, kit.Random);
                Turning(placed, mill.House(), mill.Wheel(), WaterMill.Axle, new(-360, 0, 0), seconds: 7);
            },
        },
    };

    /// <summary>A still body and a part that turns steadily about its hub, one full turn in so many seconds.</summary>
    private static void Turning(
        SceneObject placed,
        Shape body,
        Shape part,
        Vector3 hub,
        Vector3 turn,
        float seconds
    )
    {
        placed.AddChild("Body").Add(new ModelView(body.ToModel()));
        var turning = placed.AddChild("Turning", hub);
        turning.Add(new ModelView(part.ToModel()));
        var clip = new Clip("Turn", seconds) { Loops = true }.With(
            Channel.Turn(turning.Transform),
            turn,
            Curve.Linear((0, 0), (1, 1))
        );
        placed.Add(new Animator()).Add(clip);
    }
}
