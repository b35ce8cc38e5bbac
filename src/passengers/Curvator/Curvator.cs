namespace Curvation;

/// <summary>Holds an authored Bezier path and gives it as a vertex path in world space, sampled on first use.</summary>
public sealed class Curvator : Component
{
    private BezierPath? bezier;
    private VertexPath? vertexPath;

    /// <summary>Raised after an edit, so that followers can snap to the new shape.</summary>
    public event Action? pathUpdated;

    /// <summary>The authored curve, in this object's local space.</summary>
    public BezierPath? Bezier
    {
        get => bezier;
        set
        {
            bezier = value;
            vertexPath = null;
            pathUpdated?.Invoke();
        }
    }

    /// <exception cref="InvalidOperationException">No curve is authored.</exception>
    public VertexPath path =>
        vertexPath ??= new(
            bezier ?? throw new InvalidOperationException($"{this} has no curve."),
            Transform.Matrix
        );
}
