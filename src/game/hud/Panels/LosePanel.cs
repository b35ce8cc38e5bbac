/// <summary>The lost level: the rewarded continue, the restart, and a notice for when there is no video.</summary>
public sealed class LosePanel : PrimitivePanel
{
    public SceneObject? _rewardButton,
        _restartButton,
        _noAdsView;

    public override void SwitchHidePanel(bool value)
    {
        base.SwitchHidePanel(value);
        if (value)
            EnableAllButtons();
    }

    public void HideAllButtons()
    {
        SetActive(_rewardButton, false);
        SetActive(_restartButton, false);
    }

    /// <summary>Offers the video again, so the notice of a missing one goes.</summary>
    public void EnableAllButtons()
    {
        SetActive(_rewardButton, true);
        SetActive(_restartButton, true);
        SetActive(_noAdsView, false);
    }

    public void SetNoAdsState()
    {
        SetActive(_noAdsView, true);
        SetActive(_rewardButton, false);
    }

    /// <summary>Play can go on only by starting again.</summary>
    public void ShowContinueButton() => SetActive(_restartButton, true);

    protected override void OnEnabled() => EnableAllButtons();

    private static void SetActive(SceneObject? target, bool value)
    {
        if (target.Exists())
            target.Active = value;
    }
}
