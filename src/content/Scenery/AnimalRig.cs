namespace Ferrovane.Content.Scenery;

/// <summary>The joints of an animal that its clips move.</summary>
/// <param name="Legs">Front left, front right, hind left, hind right.</param>
public sealed record AnimalRig(
    SceneObject Looks,
    Transform Head,
    IReadOnlyList<Transform> Legs,
    Transform Tail,
    float HipHeight
)
{
    public const string LooksName = "Looks";
}
