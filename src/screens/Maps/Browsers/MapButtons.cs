using Ferrovane.Engine.UI;
using Tovra;

namespace Game.Scripts.Map;

/// <summary>The ways out of a level browser: to the main menu and to the train shop.</summary>
public sealed class MapButtons : Component
{
    public Button menuButton = null!;

    public void GoToMenu() => SceneLoader.SwitchToScene(Scenes.MainMenu);

    public void GotoGarage() => SceneLoader.SwitchToScene(Scenes.ShopTrains);

    protected override void OnFirstFrame() => menuButton.Clicked += GoToMenu;

    protected override void OnDestroyed()
    {
        if (menuButton.Exists())
            menuButton.Clicked -= GoToMenu;
    }
}
