/*
 * Shows the coins won and slides the panel in through the move panel, while clicks on next and
 * restart are passed on as events for the owner to act on. The button handlers are held only
 * between OnEnabled and OnDisabled.
 */
using System.Globalization;
using Ferrovane.Engine.UI;
using Game.UI;

namespace Game.PassengersMod;

public sealed class WinPanel : Component
{
    public DefaultMovePanel? _movePanel;
    public Button? _nextButton;
    public Button? _restartButton;
    public Label? _coinsText;

    public event Action? OnClickRestart;
    public event Action? OnClickNext;

    /// <summary>
    /// The label is written before the panel is shown, so it never comes in with an older amount.
    /// </summary>
    public void ShowWinPanel(int coins)
    {
        if (_coinsText.Exists())
            _coinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
        _movePanel?.Show();
    }

    protected override void OnEnabled()
    {
        if (_nextButton.Exists())
            _nextButton.Clicked += ClickNext;
        if (_restartButton.Exists())
            _restartButton.Clicked += ClickRestart;
    }

    protected override void OnDisabled()
    {
        if (_nextButton.Exists())
            _nextButton.Clicked -= ClickNext;
        if (_restartButton.Exists())
            _restartButton.Clicked -= ClickRestart;
    }

    private void ClickNext() => OnClickNext?.Invoke();

    private void ClickRestart() => OnClickRestart?.Invoke();
}
