/*
 * Runs one lose panel: ShowLoosePanel brings it in through the move panel and starts a delay that
 * ends by showing the restart button. Clicks on the two buttons are passed on as events, the
 * reward one carrying _looseEnum, so the owner decides what a restart or a continue does.
 * OnEnabled hides the restart button, so the panel has to be enabled before ShowLoosePanel is
 * called.
 */
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.PassengersMod;
using Game.UI;

/// <summary>A lose panel: the continue offer at once, and the way out four real seconds later.</summary>
public sealed class BaseLoosePanel : Component
{
    public const float RestartDelay = 4;

    public Button? _restartButton;
    public Button? _rewardButton;
    public DefaultMovePanel? _movePanel;

    /// <summary>Which loss the panel stands for.</summary>
    public LooseEnum _looseEnum;
    public Tween? _timeTween;

    public event Action? OnClickRestartButton;
    public event Action<LooseEnum>? OnClickRewarded;

    public void ShowLoosePanel()
    {
        _movePanel?.Show();
        // A second show drops the pending delay first, so the button appears four seconds after
        // the latest call and not after an earlier one.
        _timeTween?.Stop();
        _timeTween = Tweens
            .CallAfter(this, RestartDelay, () => ShowButton(_restartButton, true))
            .InRealTime();
    }

    /// <summary>
    /// With the offer gone, restart is the button left, so it is shown here without the delay.
    /// </summary>
    public void HideRewardButton()
    {
        ShowButton(_restartButton, true);
        ShowButton(_rewardButton, false);
    }

    public void HidePanel() => _movePanel?.HideWithoutEvents();

    protected override void OnEnabled()
    {
        if (_restartButton.Exists())
            _restartButton.Clicked += ClickRestartButton;
        if (_rewardButton.Exists())
            _rewardButton.Clicked += ClickRewardButton;
        ShowButton(_restartButton, false);
    }

    protected override void OnDisabled()
    {
        if (_restartButton.Exists())
            _restartButton.Clicked -= ClickRestartButton;
        if (_rewardButton.Exists())
            _rewardButton.Clicked -= ClickRewardButton;
    }

    protected override void OnDestroyed() => _timeTween?.Stop();

    private static void ShowButton(Button? button, bool isShown)
    {
        if (button.Exists())
            button.Object.Active = isShown;
    }

    private void ClickRestartButton() => OnClickRestartButton?.Invoke();

    private void ClickRewardButton() => OnClickRewarded?.Invoke(_looseEnum);
}
