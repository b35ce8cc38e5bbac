/*
 * Finds a train's portrait among the resources by the template's name or, when there is none yet,
 * registers a maker that renders the template's sample; templates with the same name therefore
 * share one picture.
 */
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Maps;

/// <summary>Each locomotive's picture, rendered once from its template's own models.</summary>
public static class TrainPictures
{
    private const string Folder = "MapTrainPictures";
    private const int Width = 400;
    private const int Height = 225;

    public static Sprite Of(Template train)
    {
        string path = $"{Folder}/{train.Name}";
        if (Resources.Find<Sprite>(path) is { } made)
            return made;
        Resources.Add(path, () =>
            Sprite.Of(train.Name, ModelPortrait.Render(train.Sample, Width, Height, "Star", "Smoke"))
        );
        return Resources.Get<Sprite>(path);
    }
}
