public sealed class WinPanel : PrimitivePanel
{
    /// <summary>The earned-star marks, inactive in the scene.</summary>
    public SceneObject?[] stars = new SceneObject?[3];

    public void ActiveStars(int value) => throw new NotImplementedException();
}
