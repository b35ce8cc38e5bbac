namespace Ferrovane.Engine.Graphics;

public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>Meshes with their materials, shared by every object that shows them.</summary>
public sealed class Model(params IReadOnlyList<ModelPart> parts)
{
    public IReadOnlyList<ModelPart> Parts => parts;

    public Bounds Bounds =>
        parts.Count == 0
            ? default
            : parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));
}
