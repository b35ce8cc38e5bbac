namespace Tovra.SceneManagement;

/// <summary>The back key, while enabled, leaves for the scene named here, else for the catalogue member.</summary>
public sealed class SwitchBackToScene : Component
{
    public string sceneName = "";
    public Scenes target_scene;

    /// <summary>Also for a back button.</summary>
    public void Action()
    {
        if (sceneName == "")
            SceneLoader.SwitchToScene(target_scene, fade_duration: -1);
        else
            SceneLoaderBase.SwitchToScene(sceneName, fade_duration: -1);
    }

    // A second would ask for a change of scene while the first one runs.
    protected override void OnCreated()
    {
        if (Object.Find<SwitchBackToScene>() != this)
            DestroyNow();
    }

    protected override void OnEnabled() => KeyListener.AddKey(KeyCode.Escape, OnKeyPressed);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyCode key)
    {
        if (key == KeyCode.Escape)
            Action();
    }
}
