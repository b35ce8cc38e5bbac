/*
 * Describes a box in its collider's own space; a change to either value reweighs the body and has
 * the single piece placed again.
 */
namespace Ferrovane.Engine.Physics;

public sealed class BoxShape : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Bounds LocalBounds => new(Centre - Size / 2, Centre + Size / 2);

    private protected override Piece[] CreatePieces() => [new BoxPiece(this)];
}
