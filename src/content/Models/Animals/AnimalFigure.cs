using Ferrovane.Content.Modelling;

namespace Ferrovane.Content.Models;

/// <summary>
/// An animal in the parts that move: standing on the origin and facing +z, its torso, and a head, legs and tail
/// each made about the joint that it swings on.
/// </summary>
/// <param name="Neck">Where the head joins the torso.</param>
/// <param name="Leg">Hangs from its hip at the origin down to the ground.</param>
/// <param name="Hips">Front left, front right, hind left, hind right.</param>
/// <param name="TailRoot">Where the tail joins the torso.</param>
public sealed record AnimalFigure(
    Shape Torso,
    Shape Head,
    Vector3 Neck,
    Shape Leg,
    IReadOnlyList<Vector3> Hips,
    Shape Tail,
    Vector3 TailRoot
)
{
    /// <summary>The height of the hips above the ground.</summary>
    public float HipHeight => Hips[0].Y;
}
