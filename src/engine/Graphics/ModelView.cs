namespace Ferrovane.Engine.Graphics;

/// <summary>Shows a model at its object.</summary>
public sealed class ModelView(Model model) : Drawable
{
    private Material[]? ownMaterials;

    public Model Model => model;
    public bool CastsShadow { get; set; } = true;

    /// <summary>This view's own copies of the model's materials, one for each part: changing them changes no other object.</summary>
    public IReadOnlyList<Material> Materials =>
        ownMaterials ??= [.. model.Parts.Select(part => part.Material.Copy())];

    /// <summary>The one of <see cref="Materials"/> with this name. Keep it rather than ask every frame.</summary>
    public Material MaterialNamed(string name) =>
        Materials.FirstOrDefault(material => material.Name == name)
        ?? throw new ArgumentException($"The model has no material named \"{name}\".");

    public override void Submit(IDrawQueue queue)
    {
        var toWorld = Transform.DrawMatrix;
        for (int i = 0; i < model.Parts.Count; i++)
            queue.Add(model.Parts[i].Mesh, ownMaterials?[i] ?? model.Parts[i].Material, toWorld, CastsShadow);
    }
}
