/// <summary>A developer's key: Q lays a row of copies of a template beside this object, two metres apart.</summary>
public sealed class Clone : Component
{
    private const float Step = 2;

    public Template? src;
    public int count = 50;

    /// <summary>Where along x the next copy goes; it keeps growing over presses.</summary>
    public float already;

    public void Duplicate()
    {
        Log.Info("DUPL");
        if (src is null)
            return;
        var local = src.Sample.Transform.LocalPosition;
        for (int i = 0; i < count; i++)
        {
            var copy = src.Spawn(Object.Parent);
            copy.Name = $"{src.Name}_{i}";
            copy.Transform.LocalPosition = local with { X = already };
            already += Step;
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(KeyCode.Q))
            Duplicate();
    }
}
