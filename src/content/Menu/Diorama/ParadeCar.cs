/*
 * Makes one car's models on the first Spawn and shares them among all its later spawns, which add
 * only scene objects. Spawn hands back the root, half the length and the wheels, which the traffic
 * needs to place the car and turn its tyres.
 */
using Ferrovane.Content.Models;
using Ferrovane.Content.Vehicles.Road;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Menu.Diorama;

/// <summary>A road car's looks without its rules: the body and the tyres, which the traffic turns.</summary>
internal sealed class ParadeCar
{
    private readonly Lazy<(Model Body, Model[] Tyres, float HalfLength)> parts;
    private readonly CarKind kind;

    public ParadeCar(CarKind kind, Color paint)
    {
        this.kind = kind;
        parts = new(() =>
        {
            // The length is the body's alone, halved because the traffic wants the distance from
            // middle to nose.
            var shape = kind.Model.Body(paint);
            return (
                shape.ToModel(),
                [.. kind.Model.Axles.Select(axle => axle.Wheel().ToModel())],
                shape.Bounds.Size.Z / 2
            );
        });
    }

    public DioramaTraffic.Car Spawn(SceneObject parent, string name)
    {
        var (body, tyres, halfLength) = parts.Value;
        var root = parent.AddChild(name);
        root.AddChild("Looks", new(0, Road.Surface, 0)).Add(new ModelView(body));
        List<(Transform, float)> wheels = [];
        for (int i = 0; i < kind.Model.Axles.Count; i++)
        {
            // Tyre models were made in axle order, so the same index fits both; the left and right
            // hubs share one model, and two axles give four wheels.
            var axle = kind.Model.Axles[i];
            foreach (var hub in (ReadOnlySpan<Vector3>)[axle.Left, axle.Right])
            {
                var tyre = root.AddChild($"Tyre{i}", hub + new Vector3(0, Road.Surface, 0));
                tyre.Add(new ModelView(tyres[i]));
                wheels.Add((tyre.Transform, (float)axle.Radius));
            }
        }
        return new(root.Transform, halfLength, [.. wheels]);
    }
}
