using Ferrovane.Engine.UI;

/// <summary>
/// Joins the items in their order with a line of straight runs that turns only at right angles: across first,
/// then up or down.
/// </summary>
public class LineMap : Component
{
    public List<Transform> levelItems = [];
    public Vector2 currentItemVector;
    public float z;
    public LineStrip lineRenderer = null!;

    protected override void OnCreated() => lineRenderer ??= Object.Get<LineStrip>();

    protected override void OnFirstFrame()
    {
        lineRenderer.ClearPositions();
        if (levelItems.Count == 0)
            return;
        currentItemVector = Where(levelItems[0]);
        lineRenderer.AddPosition(new(currentItemVector, z));
        for (int i = 1; i < levelItems.Count; i++)
            DrawLine(Where(levelItems[i]));
    }

    private void DrawLine(Vector2 item)
    {
        var before = currentItemVector;
        currentItemVector = item;
        bool across = !Same(item.X, before.X);
        bool upOrDown = !Same(item.Y, before.Y);
        if (across && upOrDown)
            lineRenderer.AddPosition(new(item.X, before.Y, z));
        if (across || upOrDown)
            lineRenderer.AddPosition(new(item, z));
    }

    // Positions brought through scaled parents differ in their last digits.
    private static bool Same(float a, float b) => MathF.Abs(a - b) < 1e-3f;

    /// <summary>In the line's own space, so that it may stand anywhere above or beside the items.</summary>
    private Vector2 Where(Transform item) => Transform.ToLocal(item.Position).XY();
}
