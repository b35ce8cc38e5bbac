/*
 * Finds its parts by object name at creation, hides them, and then waits for static callers to
 * reach it through instance. Showing the panel hides the small banner and starts a fade from
 * clear; hiding it brings the banner back.
 */
using Ferrovane.Engine.UI;
using Tovra;

/// <summary>The second set's game-over panel, which fades in over a backdrop that stays see-through.</summary>
public sealed class PanelLoose : Component
{
    private const float FadeTarget = 255;
    private const float FadeSpeed = 1;
    /// <summary>
    /// Keyed by object name and handed to the fade with its target.
    /// </summary>
    private static readonly Dictionary<string, float> BackdropCap = new() { ["BGDark"] = 0.6f };

    public static PanelLoose? instance;

    public SceneObject? Panel_GameOverObj;
    public SceneObject? PanelInfinity;
    public Label? TextBestScore;
    public Label? TextScore;

    public bool IsStatic => false;

    public void ShowHidePanel(bool isShow)
    {
        // Without the panel the banner is left alone too.
        if (Panel_GameOverObj.IsMissing())
            return;
        Panel_GameOverObj.Active = isShow;
        if (!isShow)
        {
            AdsManager.ShowSmallBanner();
            return;
        }
        AdsManager.HideSmallBanner();
        // Ends a fade left from an earlier showing, so that two do not set the same colours; the
        // colour then goes to 0 before the new one starts.
        StopRoutines();
        StaticParams.SetColor(Panel_GameOverObj, 0);
        Run(StaticParams.LerpColor(Panel_GameOverObj, FadeTarget, FadeSpeed, BackdropCap));
    }

    public void ShowScore(int currentScore, int bestScore) =>
        SecondSetTexts.ShowScore(PanelInfinity, TextBestScore, TextScore, currentScore, bestScore);

    protected override void OnCreated()
    {
        instance = this;
        // The names must match the scene's objects; these lookups replace whatever the fields held
        // before.
        Panel_GameOverObj = SecondSetTexts.Find(Object, "Panel_GameOverObj");
        PanelInfinity = SecondSetTexts.Find(Object, "PanelInfinity");
        TextBestScore = SecondSetTexts.Find(Object, "TextBestScore")?.Find<Label>();
        TextScore = SecondSetTexts.Find(Object, "TextScore")?.Find<Label>();
        foreach (var hidden in new[] { Panel_GameOverObj, PanelInfinity })
        {
            if (hidden.Exists())
                hidden.Active = false;
        }
    }
}
