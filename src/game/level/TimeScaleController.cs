/// <summary>
/// Turns a game time type into the global Clock.Scale, which SlowMotion also writes directly; the
/// latest write wins, and an undefined type changes nothing.
/// </summary>
public static class TimeScaleController
{
    private const float _pauseTimeScale = 0;
    private const float _defaultTimeScale = 1;
    private const float _mainGamaeTimeScale = 1.7f;

    public static void SetTimeScale(GameTimeType timeType) =>
        Clock.Scale = timeType switch
        {
            GameTimeType.Paused => _pauseTimeScale,
            GameTimeType.Default => _defaultTimeScale,
            GameTimeType.Game => _mainGamaeTimeScale,
            _ => Clock.Scale,
        };
}
