using System.Collections;
using Ferrovane.Engine.UI;
using Tovra.SceneManagement;

/// <summary>Plays a level's endless set, a moment after the tap, so that the button's click is heard.</summary>
public class MapButtonPlay : Component
{
    private const float DelaySeconds = 0.8f;

    public int _currentLevelNumber;

    public void InitButtonForInfinity(int currentLevelNumber)
    {
        _currentLevelNumber = currentLevelNumber;
        Object.Get<Button>().Clicked += () => Run(LoadLevel());
    }

    private IEnumerator LoadLevel()
    {
        yield return Wait.Seconds(DelaySeconds);
        SceneLoaderBase.SwitchToScene($"Level_{_currentLevelNumber}_Enf");
    }
}
