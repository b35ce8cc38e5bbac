using Ferrovane.Engine.UI;

namespace Game.Scripts.Map;

/// <summary>A card's row of stars, of which the first so many shine.</summary>
public sealed class StarsPanel : Component
{
    public List<Picture> starImages = [];

    public void SetStars(int starsCount)
    {
        DisableAllStars();
        for (int i = 0; i < Math.Clamp(starsCount, 0, starImages.Count); i++)
            starImages[i].Object.Active = true;
    }

    public void DisableAllStars()
    {
        foreach (var star in starImages)
            star.Object.Active = false;
    }
}
