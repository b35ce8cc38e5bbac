public sealed class LosePanel : PrimitivePanel
{
    public SceneObject? _rewardButton,
        _restartButton,
        _noAdsView;

    public override void SwitchHidePanel(bool value) => throw new NotImplementedException();

    public void HideAllButtons() => throw new NotImplementedException();

    public void EnableAllButtons() => throw new NotImplementedException();

    public void SetNoAdsState() => throw new NotImplementedException();

    public void ShowContinueButton() => throw new NotImplementedException();
}
