using System.Globalization;
using Ferrovane.Engine.UI;

namespace Game.PassengersMod;

/// <summary>The countdown of a play, in whole seconds; at 0 the play is lost on time.</summary>
public sealed class Timer : Component
{
    public const float MaxTime = 1000;

    public static Timer? Instance;

    public Label? _timeText;
    public bool _isStartTime;
    public float _time;

    // The text changes once a second; writing it every frame would make a string every frame.
    private int shownSeconds = int.MinValue;

    public static event Action<LooseEnum>? OnEndTime;

    public void StartTime() => _isStartTime = true;

    public void StopTimer() => _isStartTime = false;

    public void SetTime(float time) => _time = time;

    protected override void OnCreated()
    {
        if (Instance.IsMissing())
            Instance = this;
    }

    protected override void OnFrame()
    {
        if (!_isStartTime)
            return;
        _time -= Clock.Delta;
        Show((int)MathF.Floor(_time));
        if (_time <= 0)
        {
            Show(0);
            _isStartTime = false;
            OnEndTime?.Invoke(LooseEnum.TimeEnd);
        }
        _time = Math.Clamp(_time, 0, MaxTime);
    }

    private void Show(int seconds)
    {
        if (seconds == shownSeconds || _timeText.IsMissing())
            return;
        shownSeconds = seconds;
        _timeText.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
