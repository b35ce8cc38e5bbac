using Ferrovane.Engine.UI;

namespace Tovra.SceneManagement;

/// <summary>Opens a scene when its object is clicked: the one named, else the catalogue member.</summary>
public sealed class GoToSceneButton : PointerClickBase
{
    public string safeTarget = "";

    /// <summary>Counts the screens that follow as outside any game mode.</summary>
    public bool resetGameMode;
    public Scenes target;

    public override void Click(PointerEventData eventData)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget != "" ? safeTarget : target.ToString(), fade_duration: -1);
    }

    protected override void OnCreated()
    {
        // A second would ask for a change of scene while the first one runs.
        if (Object.Find<GoToSceneButton>() != this)
            DestroyNow();
        else
            base.OnCreated();
    }
}
