namespace Ferrovane.Engine.Physics;

/// <summary>Stays round under an uneven scale, of which it takes the largest part.</summary>
public sealed class SphereShape : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Bounds LocalBounds => new Bounds(Centre, Centre).Grown(Radius);

    private protected override Piece[] CreatePieces() => [new SpherePiece(this)];
}
