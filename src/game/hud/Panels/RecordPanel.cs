using Ferrovane.Engine.UI;

/// <summary>The endless mode's end: the caption and the score.</summary>
public sealed class RecordPanel : PrimitivePanel
{
    // The caption is read from the text only while no score follows it.
    private bool isScoreShown;

    public Label? scoreText;

    /// <summary>The caption, taken from the score text whenever the panel is enabled or a score is first shown.</summary>
    public string startText = "";

    /// <summary>The caption and this one score.</summary>
    public void SetScore(int value)
    {
        if (scoreText.IsMissing())
            return;
        TakeCaption();
        scoreText.Text = startText + value;
        isScoreShown = true;
    }

    public void Reset()
    {
        if (scoreText.Exists())
            scoreText.Text = startText;
        isScoreShown = false;
    }

    protected override void OnEnabled() => TakeCaption();

    private void TakeCaption()
    {
        if (!isScoreShown && scoreText.Exists())
            startText = scoreText.Text;
    }
}
