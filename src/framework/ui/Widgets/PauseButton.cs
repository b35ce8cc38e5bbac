namespace Tovra;

public sealed class PauseButton : ButtonClickHandler
{
    /// <summary>False makes it a button that resumes.</summary>
    public bool pause;

    protected override void OnButtonClick() => PauseManager.SetPause(pause);
}
