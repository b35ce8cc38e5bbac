/// <summary>A bonus star that a train may carry and the player may tap.</summary>
public sealed class ExtraStar : Component
{
    private const float EffectLife = 5;

    public bool isExtraStarNotAllowed;
    public Template? srcEffect;

    public void ShowStar() => Show(true);

    public void HideStar() => Show(false);

    /// <summary>For good: a star that is not allowed never shows again.</summary>
    public void ForbidStar()
    {
        isExtraStarNotAllowed = true;
        Object.Active = false;
    }

    /// <summary>The tap. It only celebrates: the star gives nothing else.</summary>
    public void TakeStar()
    {
        srcEffect?.Spawn(Transform.Position, Quaternion.Identity).Destroy(EffectLife);
        Object.Active = false;
    }

    private void Show(bool show)
    {
        if (!isExtraStarNotAllowed)
            Object.Active = show;
    }
}
