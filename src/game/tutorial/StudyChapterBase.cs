namespace Game.Scripts.Core.Study;

/// <summary>A chapter of a lesson that says when it starts and ends.</summary>
public class StudyChapterBase : Component
{
    public static event Action? OnStartStudy;
    public static event Action? OnStartStudyChapter;
    public static event Action? OnEndStudyChapter;

    public void StartStudyChapter()
    {
        OnStartStudyChapter?.Invoke();
        OnStartStudy?.Invoke();
    }

    public void EndStudyChapter()
    {
        OnEndStudyChapter?.Invoke();
        Enabled = false;
    }
}
