using Ferrovane.Content.Models;

namespace Ferrovane.Content.Level.Themes;

/// <summary>The makings that a level's scenery is grown from, in its theme's colours and from its seed.</summary>
public sealed class SceneryKit(Palette palette, RandomStream random)
{
    public Palette Palette { get; } = palette;
    public RandomStream Random { get; } = random;
    public Plants Plants { get; } = new(palette, random);
    public Countryside Country { get; } = new(palette, random);
}
