namespace Ferrovane.Engine;

/// <summary>
/// For what runs once a frame, such as a cache that keeps only what the new scene's first frame uses: whether the
/// active scene is another than at the last look.
/// </summary>
public sealed class SceneChangeWatch
{
    private Scene? seen;

    /// <summary>True at the first look, and at the first after each change of the active scene.</summary>
    public bool HasChanged()
    {
        bool hasChanged = Stage.Active != seen;
        seen = Stage.Active;
        return hasChanged;
    }
}
