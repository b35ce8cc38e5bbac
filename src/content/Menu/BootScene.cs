using Ferrovane.Content.Service;
using Game;
using Tovra;

namespace Ferrovane.Content.Menu;

/// <summary>Where a run begins: the fade's own picture, while the router waits its second.</summary>
public static class BootScene
{
    public const string Name = nameof(Scenes.InitStartGame);

    public static void Register() => SceneCatalogue.Add(Name, () =>
        {
            FadeCover.BuildBootScene();
            new SceneObject("Router").Add<InitStartGame>();
        });
}
