namespace Tovra;

/// <summary>Places its world object on the screen once, when the scene starts.</summary>
public abstract class AlignmentBase : Component
{
    /// <summary>False waits for the first frame, when the camera has surely been fitted.</summary>
    public bool awakeApply = true;
    public float xOffset;
    public float yOffset;

    public abstract void SetAlignment();

    protected override void OnCreated()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnFirstFrame()
    {
        if (!awakeApply)
            SetAlignment();
    }
}
