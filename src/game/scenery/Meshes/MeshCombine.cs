using Ferrovane.Engine.Graphics;

/// <summary>
/// Draws everything below its object as one mesh for each material: the pieces are joined into children named
/// "Combined mesh", and the objects that held them go.
/// </summary>
public sealed class MeshCombine : Component
{
    public const string CombinedName = "Combined mesh";

    protected override void OnCreated()
    {
        Dictionary<Material, List<(Mesh, Matrix4x4)>> byMaterial = [];
        List<SceneObject> holders = [];
        foreach (var view in Object.AllBelow<ModelView>(includeInactive: true).ToList())
        {
            if (view.Object == Object)
                continue;
            // A model of several materials is several meshes, each of one, so none of it is lost.
            var place = MeshJoin.Between(view.Transform, Transform);
            foreach (var part in view.Model.Parts)
            {
                if (!byMaterial.TryGetValue(part.Material, out var list))
                    byMaterial[part.Material] = list = [];
                list.Add((part.Mesh, place));
            }
            view.DestroyNow();
            if (!holders.Contains(view.Object))
                holders.Add(view.Object);
        }
        foreach (var holder in holders)
        {
            if (holder.Exists())
                holder.DestroyNow();
        }
        foreach (var (material, pieces) in byMaterial)
        {
            var combined = Object.AddChild(CombinedName);
            combined.Add(new ModelView(new Model(new ModelPart(MeshJoin.Join(pieces), material))));
        }
    }
}
