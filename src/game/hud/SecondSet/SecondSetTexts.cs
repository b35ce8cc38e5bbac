using Ferrovane.Engine.UI;

/// <summary>What the second set's game-over and pause panels share.</summary>
internal static class SecondSetTexts
{
    /// <summary>The first object of that name under the root, inactive ones included.</summary>
    public static SceneObject? Find(SceneObject root, string name) =>
        root.SelfAndDescendants(includeInactive: true).Find(item => item.Name == name);

    /// <summary>The endless mode's block: this play's score and the best one.</summary>
    public static void ShowScore(
        SceneObject? block,
        Label? best,
        Label? score,
        int currentScore,
        int bestScore
    )
    {
        if (block.Exists())
            block.Active = true;
        if (best.Exists())
            best.Text = "Best score: " + bestScore;
        if (score.Exists())
            score.Text = "Score: " + currentScore;
    }
}
