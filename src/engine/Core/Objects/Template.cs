namespace Ferrovane.Engine;

/// <summary>
/// A recipe for an object tree. Every copy runs the builder anew on a fresh root, so a copy's references point
/// into the copy. Keep meshes and sprites outside the builder, to be shared by the copies.
/// </summary>
public sealed class Template(string name, Action<SceneObject> builder)
{
    public string Name => name;

    /// <summary>A copy that never enters a scene and runs no hook, for reading authored values.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>
    /// Puts a copy under the parent, or at the root of the active scene, in its authored local pose. Its created
    /// and enabled hooks have run when this returns.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Build(), parent, pose: null);

    /// <summary>The same, at a pose in world space.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Place(Build(), parent, (position, rotation));

    private static SceneObject Place(SceneObject copy, SceneObject? parent, (Vector3, Quaternion)? pose)
    {
        copy.Relink(parent, Authoring.Draft ?? Stage.Active);
        if (pose is { } given)
            (copy.Transform.Position, copy.Transform.Rotation) = given;
        SceneObject.UpdateActivity([copy]);
        return copy;
    }

    private SceneObject Build() =>
        Authoring.Build(name, () => builder(new SceneObject(name))).Roots is [var root]
            ? root
            : throw new InvalidOperationException(
                $"The template \"{name}\" builds objects outside its root."
            );
}
