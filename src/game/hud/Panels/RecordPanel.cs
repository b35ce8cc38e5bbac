using Ferrovane.Engine.UI;

/// <summary>The endless mode's end: the caption and the score.</summary>
public sealed class RecordPanel : PrimitivePanel
{
    public Label? scoreText;

    /// <summary>The caption, taken from the score text whenever the panel is enabled.</summary>
    public string startText = "";

    public void SetScore(int value) => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();
}
