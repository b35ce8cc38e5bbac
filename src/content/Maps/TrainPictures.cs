using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Maps;

/// <summary>Each locomotive's picture, rendered once from its template's own models.</summary>
public static class TrainPictures
{
    private const string Folder = "MapTrainPictures";
    private const int Width = 480;
    private const int Height = 270;

    public static Sprite Of(string train) => Resources.Get<Sprite>($"{Folder}/{train}");

    internal static void Register()
    {
        foreach (var listing in RollingStockTemplates.Trains)
        {
            string name = listing.Name;
            Resources.Add($"{Folder}/{name}", () =>
            {
                var sample = Resources.Get<Template>($"{RollingStockTemplates.TrainsFolder}/{name}").Sample;
                return Sprite.Of(name, ModelPortrait.Render(sample, Width, Height, "Star", "Smoke"));
            });
        }
    }
}
