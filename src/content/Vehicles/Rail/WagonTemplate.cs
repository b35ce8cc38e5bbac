using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>
/// Builds a wagon's template: its origin at its front buffers, "LastVagonBorder" at its rear ones, a solid collider
/// that joins the body of the train it hangs under, and its loads, one of which shows at a time.
/// </summary>
internal sealed class WagonTemplate
{
    /// <summary>The radius of the wheels whose turning the wagons' wheels follow.</summary>
    private const float ReferenceRadius = 0.72f;

    private readonly WagonListing listing;
    private readonly WagonModel model;
    private readonly Model body;
    private readonly Model axle;
    private readonly Model[] cargo;

    private WagonTemplate(WagonListing listing)
    {
        this.listing = listing;
        model = listing.Model();
        body = model.Body.ToModel();
        axle = RailParts.Axle(model.WheelRadius, Paints.Iron).ToModel();
        cargo = [.. model.Cargo.Select(load => load.ToModel())];
    }

    public static Template For(WagonListing listing)
    {
        var parts = new Lazy<WagonTemplate>(() => new(listing));
        return new(listing.Name, root => parts.Value.Build(root));
    }

    private void Build(SceneObject root)
    {
        var looks = RollingParts.AddLooks(root, body);
        float radius = (float)model.WheelRadius;
        RollingParts.AddTurningAxles(
            looks,
            [.. model.Axles.Select(z => (axle, new Vector3(0, radius, (float)z), radius))],
            ReferenceRadius
        );
        List<SceneObject> loads = [];
        for (int i = 0; i < cargo.Length; i++)
        {
            var load = looks.AddChild($"Load ({i + 1})");
            load.Add(new ModelView(cargo[i]));
            load.Active = false;
            loads.Add(load);
        }

        float length = (float)model.Length;
        root.AddChild("LastVagonBorder", new(0, 0, -length));
        // Short of the buffers, so that neighbours in a train never touch.
        root.Add(
            new BoxShape
            {
                Size = new((float)model.Width, (float)model.Height, length - 0.6f),
                Centre = new(0, Railway.RailTop + (float)model.Height / 2, -length / 2),
            }
        );
        root.Add(
            new Vagon
            {
                currentVagonType = listing.Type,
                deltaStepZ = -listing.Gap,
                hasProductOrAnimals = loads.Count > 0,
                animalsGroup = loads,
            }
        );
    }
}
