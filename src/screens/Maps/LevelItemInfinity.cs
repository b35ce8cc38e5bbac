using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;

namespace Game.UI.LinearMap;

/// <summary>A level of the endless mode, with the best score made on it.</summary>
public sealed class LevelItemInfinity : LevelItemStandard
{
    public Label? scoreRecord;

    public event Action<LevelParams, int>? OnClick;

    public int ScoreRecord { get; private set; }

    /// <summary>Has no padlock to shake: a locked or unclickable one just ignores the tap.</summary>
    public override void ClickButtonAction()
    {
        if (isClickable && isOpen)
            OnClick?.Invoke(levelParams, levelNumber);
    }

    public void SetScoreRecord(int value)
    {
        ScoreRecord = value;
        if (scoreRecord.Exists())
            scoreRecord!.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
