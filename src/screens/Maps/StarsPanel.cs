using Ferrovane.Engine.UI;

namespace Game.UI.LinearMap;

/// <summary>The map's count of the stars won in levels, out of all there are.</summary>
public sealed class StarsPanel : Component
{
    public Label starsCount = null!;

    public int AllStarsCount { get; private set; }
    public int CurrentCountStars { get; private set; }

    public void SetStarsCount(int currentCount, int allCount)
    {
        (CurrentCountStars, AllStarsCount) = (currentCount, allCount);
        starsCount.Text = $"{currentCount}/{allCount}";
    }
}
