/*
 * Shows as many life pictures as the controller has lives, refreshed whenever the static health
 * event is raised while this is enabled. The grid's cell size is chosen once, at creation.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;

namespace Game;

/// <summary>Shows the lives left.</summary>
public sealed class LifeUIController : Component
{
    private const float NarrowAspect = 1.7f;

    /// <summary>One for each life.</summary>
    public Picture?[] _lifesUI = [];
    public GridLayout? _gridLayoutGroup;

    /// <summary>The cell size on screens narrower than 1.7 : 1.</summary>
    public Vector2 _size4x3Items;

    protected override void OnCreated()
    {
        // The main camera's aspect comes first, the display's only without one. A 4:3 screen,
        // about 1.33, takes the special size; 16:9, about 1.78, keeps the grid's own.
        float aspect = Camera.Main.OrNull()?.Aspect ?? Display.Aspect;
        if (aspect < NarrowAspect && _gridLayoutGroup.Exists())
            _gridLayoutGroup.CellSize = _size4x3Items;
    }

    protected override void OnEnabled() => GameController.OnNeedUpdateHealthUI += ShowLives;

    protected override void OnDisabled() => GameController.OnNeedUpdateHealthUI -= ShowLives;

    private void ShowLives()
    {
        int lives = GameController.instance.Exists() ? GameController.instance.Heath : 0;
        // With 2 lives, pictures 0 and 1 are on and the rest off.
        for (int i = 0; i < _lifesUI.Length; i++)
        {
            if (_lifesUI[i].Exists())
                _lifesUI[i]!.Enabled = i < lives;
        }
    }
}
