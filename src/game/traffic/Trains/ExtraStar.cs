/// <summary>A bonus star that a train may carry and the player may tap.</summary>
public sealed class ExtraStar : Component
{
    public bool isExtraStarNotAllowed;
    public Template? srcEffect;

    public void ShowStar() => throw new NotImplementedException();

    public void HideStar() => throw new NotImplementedException();

    public void ForbidStar() => throw new NotImplementedException();

    public void TakeStar() => throw new NotImplementedException();
}
